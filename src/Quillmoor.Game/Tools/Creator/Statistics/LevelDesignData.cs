namespace Quillmoor.Tools;

/// <summary>
/// Statistics of the levels that the designers make: for every level of the index's first group, its board, its goals with their
/// amounts, the blockers it holds with their counts, and its moves. A level that cannot be read is left out.
/// </summary>
public sealed class LevelDesignData : SingleSettingsAsset<LevelDesignData>
{
    private const string IndexFile = "Match3Levels.xml";
    private const int TrashChipId = 6;
    private const int TimerBombId = 60;

    [NonSerialized] private UICollectTaskInfo? _collectInfo;
    [NonSerialized] private List<LevelInfo> _levelsData = [];

    /// <summary>A goal widget that shows the statistics, where a tool sets one.</summary>
    public UICollectTaskInfo? CollectInfo { get => _collectInfo; set => _collectInfo = value; }

    public List<LevelInfo> LevelsData => _levelsData;

    /// <summary>Counts every level of the index's first group afresh, from the editor's level folder.</summary>
    public void RewriteLevelsData()
    {
        _levelsData = [];
        LevelsBalance index;
        try
        {
            index = new LevelLoaderXML(Path.Combine(LevelLoadController.EditorFolder, IndexFile)).Load<LevelsBalance>();
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            Log.Error($"[LevelDesignData] The level index cannot be read: {failure.GetBaseException().Message}");
            return;
        }

        var count = index.groups.FirstOrDefault()?.levels.Length ?? 0;
        for (var i = 0; i < count; i++)
            AddLevel(i);
    }

    /// <summary>Adds the level of number i + 1, unless it cannot be read.</summary>
    public void AddLevel(int i)
    {
        FieldData? level;
        try
        {
            level = LevelLoadController.GetCreatorFieldData(i + 1, "");
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            Log.Info($"[LevelDesignData] Level {i + 1} is left out: {failure.GetBaseException().Message}");
            return;
        }

        if (level == null)
            return;
        var tasks = LevelLoadController.GetFieldDataTasks(level)?.Values.Select(goal => new TaskInfo(goal.Id, goal.Target)).ToList() ?? [];
        _levelsData.Add(new LevelInfo(level, tasks, GetBlockers(level), LevelLoadController.currLevelBalance?.movesLimit ?? 0));
    }

    /// <summary>The blockers on a level's cells by kind, in the order first met, and after them the kinds that drop in.</summary>
    public static List<BlockerInfo> GetBlockers(FieldData level)
    {
        var blockers = new List<BlockerInfo>();
        foreach (var cell in level.Cells())
            ProcessCellBlockers(cell, blockers);
        if (level.trashChips is { max: > 0 } trash)
            blockers.Add(new BlockerInfo { IsSpawner = true, ID = TrashChipId, Count = trash.max });
        if (level.timerBombs is { totalSpawnMax: > 0 } bombs)
            blockers.Add(new BlockerInfo { IsSpawner = true, ID = TimerBombId, Count = bombs.totalSpawnMax });
        return blockers;
    }

    public static void ProcessCellBlockers(CellData cell, List<BlockerInfo> blockers)
    {
        foreach (var id in cell.GetBlockerIds())
            IncrementBlockerCount(blockers, id, 1);
    }

    /// <summary>Adds to the first counted entry of that kind, or starts one.</summary>
    public static void IncrementBlockerCount(List<BlockerInfo> blockers, int blockerId, int inc)
    {
        if (blockers.Find(blocker => blocker.ID == blockerId && !blocker.IsSpawner) is not { } entry)
            blockers.Add(entry = new BlockerInfo { ID = blockerId });
        entry.Count += inc;
    }
}
