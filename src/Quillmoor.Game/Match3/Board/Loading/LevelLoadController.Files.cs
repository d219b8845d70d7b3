/*
 * Turns a level number into a loaded level. GetFieldData resolves folder, file and group key from
 * the current kind, lets the A/B scheme swap the file, reads it from the level bundle and then
 * looks up its balance record. Results are left in static state (currFieldData, currLevelBalance,
 * LevelKey and the current variant), so each load replaces what the last one left. The index and
 * the scheme are read once and kept; while a read fails they stay null and the next call tries
 * again.
 */
using System.Globalization;

namespace Quillmoor.Match3.Board;

// Resolving, reading and balancing a level file.
public sealed partial class LevelLoadController
{
    private const string IndexAsset = "Match3Levels";
    private const string SchemeAsset = "ABTestScheme";
    /// <summary>
    /// Keeps the warning short when a file has many unknown nodes.
    /// </summary>
    private const int MaxStrangeNamed = 4;

    /// <summary>
    /// Pads to at least three digits: 7 gives 007, and 1234 stays 1234.
    /// </summary>
    private static string FileNumber(int number) => number.ToString("D3", CultureInfo.InvariantCulture);

    /// <summary>Reads the level of that number of the current kind, with its A/B variant and balance record; null when it is missing.</summary>
    public static FieldData? GetFieldData(int levelNum)
    {
        var abGroupId = Game?.GetABTestGroupId() ?? "";
        _levelsBalance ??= ReadAsset<LevelsBalance>(IndexAsset);

        // Must run before LevelKey is set below, because the event case reads the old LevelKey.
        var (folder, fileName, groupKey) = Resolve(levelNum);
        CurrentABVariant = null;
        CurrentABGroupId = "";
        LevelKey = groupKey;
        var abData = StorageController.HasInstance ? StorageController.Instance.SavesData.abData : null;
        // Cleared first, so that a level without a variant doesn't keep the numbers of the one
        // before.
        if (abData != null)
            abData.level = abData.variant = 0;

        if (!string.IsNullOrEmpty(abGroupId))
        {
            // The scheme is keyed by the plain file name, so the lookup comes before the variant
            // replaces it.
            CurrentABVariant = GetABTestVariant(Match2Type, groupKey, abGroupId, fileName);
            if (CurrentABVariant != null)
            {
                // From here on the asset, LevelId and the balance lookup all follow the variant's
                // file; the folder stays the same.
                fileName = CurrentABVariant.filename;
                CurrentABGroupId = abGroupId;
                if (abData != null)
                    (abData.level, abData.variant) = (levelNum, CurrentABVariant.id);
            }
        }

        Log.Info(string.Format("[LevelLoadController] Load level: {0} {1} {2} {3}", Match2Type, LevelKey, fileName, abGroupId));
        var assetName = folder + fileName;
        var level = ReadAsset<LevelData>(assetName);
        if (level?.levelData == null)
        {
            DebugHelper.Log("No such resource: " + assetName, DebugLogType.LevelLoadController);
            return null;
        }

        currFieldData = level.levelData;
        currFieldData.LevelId = fileName;
        FindBalance(fileName, groupKey);
        LevelKey = groupKey;
        DebugHelper.Log("Finish load level data: " + fileName, DebugLogType.LevelLoadController);
        return currFieldData;
    }

    private static (string Folder, string FileName, string GroupKey) Resolve(int levelNum)
    {
        // Areas, safes and known events take the level from their own progress and ignore
        // levelNum. An area or safe whose guard fails falls to the default case.
        switch (Match2Type)
        {
            case Match2Type.Area when Game?.AnimalAreaControllerIfBuilt?.activeData is { } area:
                // currentLevel counts from 0, so 0 gives st001.
                return (area.key + "/", "st" + FileNumber(area.currentLevel + 1), area.key);
            case Match2Type.Safe when Game?.SafesControllerIfBuilt?.GetCurrentLevelKey() is { } safeLevel:
                return ("Safe/", safeLevel, "");
            case Match2Type.Event when GetEventItemByKey(LevelKey) != null:
                var folder = LevelKey + "/" + (string.IsNullOrEmpty(AdditionGroup) ? "" : AdditionGroup + "/");
                // For level 7 the name is st10007.
                return (folder, "st10" + FileNumber(Game!.GetMatch3Level(LevelKey, Match2Type.Event)), LevelKey);
            case Match2Type.Event:
                DebugHelper.LogError("EventItem == null", DebugLogType.Important);
                return ("", "st" + FileNumber(levelNum), "");
            default:
                return ("", "st" + FileNumber(levelNum), "");
        }
    }

    private static void FindBalance(string fileName, string groupKey)
    {
        currLevelBalance = null;
        // The index joins event key and addition group without the slash that the folder has.
        var expected = Match2Type == Match2Type.Event ? groupKey + AdditionGroup : groupKey;
        foreach (var group in _levelsBalance?.groups ?? [])
        {
            // With an empty groupKey, kind and file name alone decide.
            if (group.type != Match2Type || (!string.IsNullOrEmpty(groupKey) && group.key != expected))
                continue;
            // The loop goes on after a hit, so a later group wins over an earlier one.
            if (Array.Find(group.levels, level => level.file == fileName) is { } found)
                currLevelBalance = found;
        }
    }

    public static ABTestVariant? GetABTestVariant(Match2Type groupType, string groupKey, string abTestGroupId, string levelKey)
    {
        _scheme ??= ReadAsset<LevelsScheme>(SchemeAsset);
        var group = OnlyOne(_scheme?.groups, group => group.type == groupType && string.Equals(group.key, groupKey, StringComparison.Ordinal));
        // A miss at one step passes null to the next, where OnlyOne finds nothing, so the chain
        // ends in null.
        var abGroup = OnlyOne(group?.abGroups, candidate => candidate.groupId == abTestGroupId);
        var level = OnlyOne(abGroup?.levels, candidate => candidate.key == levelKey);
        if (level?.variants is not { Length: > 0 } variants)
            return null;
        // Drawn anew on each call, so loading the same level again may give another variant.
        var index = GameRandom.Range(0, variants.Length);
        return new ABTestVariant(index, variants[index].filename);
    }

    /// <summary>The one entry of the scheme that matches; a scheme that lists it twice is reported, and its first entry is taken.</summary>
    private static T? OnlyOne<T>(IEnumerable<T>? entries, Func<T, bool> matches) where T : class
    {
        T? found = null;
        foreach (var entry in entries ?? [])
        {
            if (!matches(entry))
                continue;
            if (found != null)
            {
                Log.Error($"[LevelLoadController] {SchemeAsset} lists one entry twice");
                break;
            }

            found = entry;
        }

        return found;
    }

    /// <summary>Reads a document of the level bundle; a malformed one is reported with its name and reason.</summary>
    private static T? ReadAsset<T>(string assetName) where T : class
    {
        if (!AssetBundlesLoader.HasInstance || AssetBundlesLoader.Instance.GetLevelSettingsXMLAsset(assetName) is not { } asset)
            return null;
        try
        {
            var strange = new List<string>();
            var document = new LevelLoaderXML(new MemoryStream(asset.Bytes)).Load<T>(strange.Add);
            if (strange.Count > 0)
                Log.Warning($"[LevelLoadController] {assetName} holds what no level has, which is passed over: {string.Join(", ", strange.Take(MaxStrangeNamed))}");
            return document;
        }
        catch (InvalidOperationException failure)
        {
            // XmlSerializer wraps the parsing error, so the inner exception has the actual reason.
            Log.Error($"[LevelLoadController] {assetName} is malformed: {failure.InnerException?.Message ?? failure.Message}");
            return null;
        }
    }
}
