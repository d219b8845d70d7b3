using System.Globalization;

namespace Quillmoor.Match3.Board;

// The level editor reads and writes the index and the level files directly, in the game's shipped level folder.
public sealed partial class LevelLoadController
{
    private const string Utf8 = "UTF-8";

    /// <summary>Where the editor finds the level files: the sources of the level bundle.</summary>
    public static string EditorFolder
    {
        get => field ?? Path.Combine(Host.ContentFolder, "Levels");
        set;
    }

    private static string EditorPath(string name) => Path.Combine(EditorFolder, name + ".xml");

    private static string EditorGroupKey() => Match2Type switch
    {
        Match2Type.Event => LevelKey + AdditionGroup,
        Match2Type.Area => Game?.AnimalAreaControllerIfBuilt?.activeData?.key ?? "",
        _ => "",
    };

    public static FieldData? GetCreatorFieldData(int levelNum, string abGroupId)
    {
        var fileName = "st" + FileNumber(levelNum);
        _levelsBalance ??= new LevelLoaderXML(EditorPath(IndexAsset)).Load<LevelsBalance>();
        var expected = EditorGroupKey();
        currLevelBalance = null;
        foreach (var group in _levelsBalance.groups)
        {
            if (group.type != Match2Type || group.key != expected)
                continue;
            currLevelBalance = Array.Find(group.levels, level => level.file == GetLevelFileName(abGroupId, fileName));
            if (currLevelBalance != null && ResourceManager.GetGeneralSettings().DebugMode)
                Log.Info($"[LevelLoadController] {currLevelBalance.file}: {currLevelBalance.movesLimit} moves, {currLevelBalance.timeLimit} s");
        }

        currFieldData = new LevelLoaderXML(EditorPath(fileName)).Load<LevelData>().levelData;
        if (currFieldData != null)
            currFieldData.LevelId = levelNum.ToString(CultureInfo.InvariantCulture);
        return currFieldData;
    }

    /// <summary>
    /// Puts a copy of the current balance record into the index under the saved level's file, replacing that file's entry or
    /// adding one to the group, and writes the index. The editor's own record stays its own.
    /// </summary>
    public static void SaveLevelBalanceData(int levelNumber, string abGroup)
    {
        _levelsBalance ??= new LevelLoaderXML(EditorPath(IndexAsset)).Load<LevelsBalance>();
        var expected = Match2Type == Match2Type.Area ? EditorGroupKey() : "";
        var file = GetLevelFileName(abGroup, "st" + FileNumber(levelNumber));
        if (currLevelBalance != null
            && Array.Find(_levelsBalance.groups, group => group.type == Match2Type && (group.key ?? "") == expected) is { } found)
        {
            var record = CopyBalance(currLevelBalance);
            record.file = file;
            var index = Array.FindIndex(found.levels, level => level.file == file);
            found.levels = index >= 0 ? [.. found.levels[..index], record, .. found.levels[(index + 1)..]] : [.. found.levels, record];
        }

        LevelLoaderXML.Save(_levelsBalance, EditorPath(IndexAsset), Utf8);
    }

    /// <summary>A deep copy of a balance record.</summary>
    public static LevelBalance CopyBalance(LevelBalance balance) => new()
    {
        toLightningEnough = balance.toLightningEnough,
        file = balance.file,
        levelReward = balance.levelReward,
        movesLimit = balance.movesLimit,
        timeLimit = balance.timeLimit,
        levelRewards = [.. balance.levelRewards.Select(reward => new LevelReward { type = reward.type, count = reward.count })],
        levelVersion = balance.levelVersion,
        dm = balance.dm,
        levelDate = balance.levelDate,
    };

    /// <summary>Forgets the index read from the editor's folder, so that the next read takes it afresh.</summary>
    public static void ForgetEditorIndex() => _levelsBalance = null;

    public static void SaveFieldData(FieldData fieldData, int levelNumber, string abGroup)
    {
        var level = new LevelData { levelData = fieldData };
        SaveLevelBalanceData(levelNumber, abGroup);
        LevelLoaderXML.Save(level, EditorPath("st" + FileNumber(levelNumber)), Utf8);
    }
}
