namespace Quillmoor.Match3.Board;

// The goals of a level, for the window before it.
public sealed partial class LevelLoadController
{
    private const string GoalSheet = "Match3";
    private const int CoinsGoal = 12;

    /// <summary>The goals of a level, from the game's files, or from the editor's while it play-tests a level.</summary>
    public static Dictionary<string, (int Id, int Target)>? GetLevelTasks(int levelNum, string abGroupId) =>
        GetFieldDataTasks(CreatorFieldAssistant.currentLevel == -1 ? GetFieldData(levelNum) : GetCreatorFieldData(levelNum, abGroupId));

    /// <summary>
    /// Every goal of a level under its text, with its id and target; null without goals. Two goals with one text are both listed: a
    /// later one's key is made distinct by invisible marks. An id without a text of its own is keyed by its digits.
    /// </summary>
    public static Dictionary<string, (int Id, int Target)>? GetFieldDataTasks(FieldData? data)
    {
        if (data == null)
            return null;

        var goals = new List<(string Key, int Id, int Target)>();
        if (data.treasures is { Length: > 0 } treasures)
            goals.Add((Constants.COLLECT_GNOME_LOC, ChipIds.Gnome, treasures.Length));
        if (data.carryChips is { } jam)
            goals.Add((Constants.COLLECT_JAM_LOC, ChipIds.Jam, jam.total));
        foreach (var chip in data.ChipTasks())
            goals.Add((BerryKey(chip.ColorId), chip.ColorId, chip.Count));
        if (data.plague != null)
            goals.Add((Constants.CLEAR_HONEY, ChipIds.Honey, 0));
        if (data.jellyfishOptions is { } lizards)
            goals.Add((Constants.COLLECT_LIZARD, ChipIds.Lizard, lizards.squidLevelTarget));
        goals.AddRange(data.ToyTasks().Select(toy => ("CollectToy" + (toy.Id - ChipIds.FirstToy + 1), toy.Id, toy.Task.total)));
        if (data.collectBeehives is { } hives)
            goals.Add((Constants.COLLECT_BEEHIVE, 22, hives.need));
        goals.AddRange(data.SliceTasks().Select(slice => ("CollectSlice" + (slice.Id - ChipIds.FirstSlice + 1), slice.Id, slice.Task.total)));
        goals.AddRange(data.SkyLanternTasks().Select(lantern => (lantern.Id == ChipIds.AnySkyLantern
            ? Constants.COLLECT_SKY_LANTERNALL : "CollectSkyLantern" + (lantern.Id - ChipIds.FirstSkyLantern), lantern.Id, lantern.Task.total)));
        goals.AddRange(data.BigToyTasks().Select(toy => ("CollectBigToy" + (toy.Id - ChipIds.FirstBigToy + 1), toy.Id, toy.Task.need)));
        AddCount(goals, data.collectBlisters, Constants.COLLECT_BLISTER, 26);
        AddCount(goals, data.collectOccupants, Constants.COLLECT_OCCUPANTS, 16);
        AddCount(goals, data.collectLocks, Constants.COLLECT_LOCKS, 30);
        AddCount(goals, data.collectStones, Constants.COLLECT_STONES, 28);
        AddCount(goals, data.collectEggChicken, Constants.COLLECT_EGGCHICKEN, 32);
        AddCount(goals, data.collectGoodsKit, Constants.COLLECT_GOODSKIT, 18);
        var jewels = data.Cells().Count(cell => cell.ground?.Contains("DIAMONDS", StringComparison.Ordinal) == true);
        if (jewels > 0)
            goals.Add((BerryKey(CoinsGoal), CoinsGoal, jewels));

        if (goals.Count == 0)
            return null;

        var listed = new Dictionary<string, (int, int)>();
        foreach (var (key, id, target) in goals)
        {
            var text = Language.Get(key, GoalSheet);
            while (listed.ContainsKey(text))
                text += '\u200B';
            listed[text] = (id, target);
        }

        return listed;
    }

    private static void AddCount(List<(string, int, int)> goals, CountTask? task, string key, int id)
    {
        if (task != null)
            goals.Add((key, id, task.need));
    }

    /// <summary>The text key of a chip goal; an id beyond the table is keyed by its digits.</summary>
    public static string BerryKey(int id) =>
        id >= 0 && id < Constants.COLLECT_BERRY_LOC.Length ? Constants.COLLECT_BERRY_LOC[id] : id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
