/*
 * Holds the state of a board as parallel grids that share one [x, y] index and the size given to
 * the constructor. The getters accept any coordinates and answer with a default outside the board,
 * whereas ClearField and NewRandomChip index directly and need a cell inside it.
 * FirstChipGeneration is the turning point for `chips`: before it the grid holds codes, after it
 * ids. It reads `slots` and `blocks`, so both must be filled beforehand.
 */
namespace Quillmoor.Match3.Board;

/// <summary>The grids of one level's board, one value a cell, kept current by the pieces during play.</summary>
public sealed class Field
{
    private const int MaxRedraws = 31;

    public int width;
    public int height;
    public bool[,] slots;
    /// <summary>While building, a chip code (−1 none, 0 random, n the id n − 1); then the id of each cell's chip.</summary>
    public int[,] chips;
    public int[,] blocks;
    public bool[,] wallsH;
    public bool[,] wallsV;
    public int[,] jellies;
    public int[,] gnomes;
    public int[,] lockchip;
    public int[,] collectors;
    public int[,] transporters;
    public int[,] portals;
    public int[,] honey;
    public bool[,] water;
    public bool[,] lizard;

    public Field(int width, int height)
    {
        this.width = width;
        this.height = height;
        slots = new bool[width, height];
        chips = new int[width, height];
        blocks = new int[width, height];
        wallsH = new bool[width, height];
        wallsV = new bool[width, height];
        jellies = new int[width, height];
        gnomes = new int[width, height];
        lockchip = new int[width, height];
        collectors = new int[width, height];
        transporters = new int[width, height];
        portals = new int[width, height];
        honey = new int[width, height];
        water = new bool[width, height];
        lizard = new bool[width, height];
    }

    private bool Inside(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;

    public bool GetSlot(int x, int y) => Inside(x, y) && slots[x, y];
    /// <summary>
    /// Outside the board reads as −1, the same as a cell without a chip, so neighbour checks at the
    /// edge need no special case.
    /// </summary>
    public int GetChip(int x, int y) => Inside(x, y) ? chips[x, y] : -1;
    public bool GetHoney(int x, int y) => Inside(x, y) && honey[x, y] != 0;
    public int GetTransporters(int x, int y) => Inside(x, y) ? transporters[x, y] : 0;
    public bool GetWater(int x, int y) => Inside(x, y) && water[x, y];

    /// <summary>Resets one cell in every grid but <see cref="slots"/>.</summary>
    public void ClearField(int x, int y)
    {
        chips[x, y] = blocks[x, y] = jellies[x, y] = gnomes[x, y] = lockchip[x, y] = 0;
        collectors[x, y] = transporters[x, y] = honey[x, y] = portals[x, y] = 0;
        wallsV[x, y] = wallsH[x, y] = water[x, y] = lizard[x, y] = false;
    }

    public void NewRandomChip(int x, int y, bool unmatching)
    {
        // A cell marked as having no chip keeps that mark and is never drawn for.
        if (chips[x, y] == -1)
            return;

        // Stored as a code, one above the id, so the neighbours compared below must still hold
        // codes too.
        chips[x, y] = ChipSet.GetRandomChipId() + 1;
        if (!unmatching)
            return;

        // Redraws while one of the four direct neighbours has the same code. The limit stops an
        // endless loop when the chip set cannot avoid a match, for instance with a single colour;
        // the last draw then stands.
        for (var redraw = 0; redraw < MaxRedraws; redraw++)
        {
            var code = chips[x, y];
            if (code != GetChip(x, y + 1) && code != GetChip(x + 1, y) && code != GetChip(x, y - 1) && code != GetChip(x - 1, y))
                return;
            chips[x, y] = ChipSet.GetRandomChipId() + 1;
        }

        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info("<color=red>[Field.NewRandomChip] Prevent infinity loop!</color>");
    }

    /// <summary>Turns the chip codes into chip ids.</summary>
    public void FirstChipGeneration()
    {
        // The order of the three passes matters. Blocked cells become −1 first, so nothing is
        // drawn for them. The shift to ids comes last, because code 1 becomes id 0, which the
        // random pass would take for an empty order. A drawn id 3 is stored as 4 and ends as 3
        // again.
        ForEachCell((x, y) =>
        {
            if (!slots[x, y] || blocks[x, y] > 0)
                chips[x, y] = -1;
        });
        ForEachCell((x, y) =>
        {
            if (chips[x, y] == 0)
                NewRandomChip(x, y, false);
        });
        ForEachCell((x, y) =>
        {
            if (chips[x, y] > 0)
                chips[x, y]--;
        });
    }

    private void ForEachCell(Action<int, int> visit)
    {
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
                visit(x, y);
        }
    }
}
