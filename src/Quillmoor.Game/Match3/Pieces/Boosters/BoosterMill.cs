namespace Quillmoor.Match3.Pieces;

/// <summary>The windmill sweeps the whole board, one of eight pinwheel sectors at a time.</summary>
public sealed class BoosterMill : BoosterBase
{
    /// <summary>When the sails reach the board; its art is timed to it.</summary>
    public const float HitDelay = 4.7f;

    private const float SectorStep = 0.2f;
    private const int Sectors = 8;
    private const int TableSize = 11;

    /// <summary>The sector of each cell of an 11 × 11 pinwheel around (5, 5), the top row first.</summary>
    private static readonly int[,] SectorRows =
    {
        { 6, 6, 6, 6, 6, 5, 5, 5, 5, 5, 4 },
        { 7, 6, 6, 6, 6, 5, 5, 5, 5, 4, 4 },
        { 7, 7, 6, 6, 6, 5, 5, 5, 4, 4, 4 },
        { 7, 7, 7, 6, 6, 5, 5, 4, 4, 4, 4 },
        { 7, 7, 7, 7, 6, 5, 4, 4, 4, 4, 4 },
        { 0, 0, 0, 0, 0, 0, 3, 3, 3, 3, 3 },
        { 0, 0, 0, 0, 0, 1, 2, 3, 3, 3, 3 },
        { 0, 0, 0, 0, 1, 1, 2, 2, 3, 3, 3 },
        { 0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3 },
        { 0, 0, 1, 1, 1, 1, 2, 2, 2, 2, 3 },
        { 0, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2 },
    };

    public override void Init() => boosterType = BoosterType.Mill;

    /// <summary>The sector of a board cell: the board's right and top edges lie on the table's.</summary>
    public static int SectorOf(int x, int y, int width, int height)
    {
        var (mx, my) = (TableSize - width + x, TableSize - height + y);
        return SectorRows[TableSize - 1 - my, mx];
    }

    public override IEnumerator<Wait> ApplyBoosterRoutine(Slot slot, Action? callback)
    {
        BeginUse(Constants.BOOSTER_WINDMILL_ACTIVATE_SOUND);
        if (PoolManager.HasInstance)
            SpawnEffect(PoolManager.Instance.MillBoosterEffect_Pool, Vector3.Zero);
        yield return Wait.Seconds(HitDelay);
        using var busy = BoardHold.Of(Busy.Matching);
        int width = FieldAssistant.width, height = FieldAssistant.height;
        for (var sector = 0; sector < Sectors; sector++)
        {
            for (var x = 0; x < width; x++)
            {
                for (var y = 0; y < height; y++)
                {
                    if (SectorOf(x, y, width, height) == sector)
                        DoActionForSlot(FieldAssistant.Instance.GetSlot(x, y), false);
                }
            }

            yield return Wait.Seconds(SectorStep);
        }

        busy.Release();
        EndUse(callback);
    }
}
