namespace Quillmoor.Tools;

// Writing the board back as a level file: every cell from its slot, pieces and grids, then a copy cropped to the cells that exist.
public sealed partial class CreatorFieldAssistant
{
    private const int DefaultChipColours = 5;
    private const int DefaultProbability = 100;

    /// <summary>Writes the level file and its balance entry. A board on which no cell exists cannot be saved.</summary>
    public void SaveLevel(int levelNumber, string abGroupId)
    {
        var written = UpdateFieldData();
        LevelLoadController.SaveFieldData(written, levelNumber, abGroupId);
    }

    /// <summary>
    /// Fills the board's record from the board, and returns the record to write: a copy cropped to the cells that exist, whose goals
    /// and options the panels fill. The board keeps its whole record, so that a second save still finds each cell's slot.
    /// </summary>
    public FieldData UpdateFieldData()
    {
        var data = fieldData!;
        for (var i = 0; i < data.height; i++)
        {
            for (var n = 0; n < data.width; n++)
                FillCell(data.lines[i][n], n, data.height - 1 - i);
        }

        var (cropped, left, bottom) = TrimFieldData();
        OnPreSaveField.SafeCall(cropped);
        if (allGnomes.Count > 0 || _listsTreasures)
            cropped.treasures = [.. allGnomes.Select(gnome => new Treasure { x = gnome.startX - left, y = gnome.startY - bottom, type = gnome.type })];
        if (allBeehives.Count > 0)
            cropped.beehives = [.. allBeehives.Select(hive => new Beehive { x = hive.x - left, y = hive.y - bottom })];
        if (allBigToys.Count > 0)
            cropped.bigToys = [.. allBigToys.Select(toy => new BigToy { x = toy.x - left, y = toy.y - bottom, type = toy.type })];
        // The blister goal is the board's count of blisters, whatever goal the file held: no panel edits it.
        var blisters = slotFolder!.GetAllInChildren<Blister>().Count;
        cropped.collectBlisters = data.collectBlisters = blisters == 0 ? null : new CollectBlisters { need = blisters };
        if (cropped.chipSet is not { Length: > 0 })
            cropped.chipSet = [.. Enumerable.Range(0, DefaultChipColours).Select(num => new FieldData.Chip { num = num, probability = DefaultProbability })];
        return cropped;
    }

    /// <summary>
    /// A copy of the board's record cropped to the cells that exist, with the settings that no panel writes; goals and object lists
    /// are the panels' and the writer's to fill. Also gives how many columns were cropped at the left and rows at the bottom.
    /// </summary>
    /// <exception cref="InvalidOperationException">No cell exists.</exception>
    public (FieldData Cropped, int Left, int Bottom) TrimFieldData()
    {
        var data = fieldData!;
        int top = data.height, bottom = 0, first = data.width, last = 0;
        var any = false;
        for (var i = 0; i < data.height; i++)
        {
            for (var n = 0; n < data.width; n++)
            {
                if (!data.lines[i][n].exists)
                    continue;
                any = true;
                (top, bottom) = (Math.Min(top, i), Math.Max(bottom, i));
                (first, last) = (Math.Min(first, n), Math.Max(last, n));
            }
        }

        if (!any)
            throw new InvalidOperationException("A level needs at least one cell.");

        var cropped = new FieldData
        {
            lines = [.. data.lines[top..(bottom + 1)].Select(line => new LineData { cells = line.cells[first..(last + 1)] })],
            fixedTasks = data.fixedTasks,
            background = data.background,
            silverCoinFallingTime = data.silverCoinFallingTime,
            goldCoinFallingTime = data.goldCoinFallingTime,
            plague = data.plague,
            helpBonusChips = data.helpBonusChips,
            whirlpoolOptions = data.whirlpoolOptions,
        };
        return (cropped, first, data.height - 1 - bottom);
    }
}
