using System.Globalization;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quillmoor.World;

/// <summary>
/// One loading pass over the location bundles: what the current chapter shows is loaded, the next location is fetched in the
/// background, and what lies behind or far ahead is thrown out.
/// </summary>
public sealed partial class LocationBundlesController
{
    /// <summary>Taken into every pass, whether or not the scene names them.</summary>
    public static readonly string[] relativeBundles =
    [
        "loc1_characters", "loc2_characters", "loc3_characters", "loc4_characters", "loc5_characters", "loc10_characters",
        "loc1_building_anims_hd", "loc3_building_anims_hd", "loc4_building_anims_hd", "loc5_building_anims_hd", "loc3_audio", "loc4_audio",
    ];

    private static readonly Regex _locBundleDefault = DefaultSprites();
    private static readonly Regex _locBundleRepaired = RepairedSprites();
    private static readonly Regex _locBuildingAnimBundle = BuildingAnimations();
    private static readonly Regex _locCharacterBundle = Characters();
    private static readonly Regex _locAudioBundle = Audio();
    private static readonly Regex _locUIBundle = Interface();
    private static readonly Regex[] relativeBundlesRegex = [_locBuildingAnimBundle, _locAudioBundle, _locUIBundle];

    private readonly Stopwatch _sw = new();
    private bool _bundlesLoading;
    private Action<bool>? _assetsLoadCallback;
    private OrderedDictionary<string, BaseBundleAssetTask>? _tasksDict;
    private bool _busy;

    public void LoadAssetsToScene(Action? startCallback, Action<bool>? completionCallback)
    {
        DebugLog.Info(DebugLog.DebugMode2, "Start load location bundles");
        _sw.Restart();
        var loader = AssetBundlesLoader.CreateInstance(keepAcrossScenes: true);
        loader.OnAssetBundleLoad += OnBundleLoaded;
        _bundlesLoading = true;
        _assetsLoadCallback = completionCallback;
        CreateTasks();
        if (_tasksDict!.Values.Any(task => task.IsLoadingScreenRequeired()))
            startCallback?.Invoke();
        DoTasks();
    }

    public string GetProgressString()
    {
        var loads = LoadTasks().ToList();
        return $"{loads.Count(task => task.IsCompleted)}/{loads.Count}";
    }

    public float GetProgressValue()
    {
        var loads = LoadTasks().ToList();
        return loads.Count == 0 ? 1 : loads.Average(task => AssetBundlesLoader.Instance.GetBundleLoadingProgress(task.BundleName));
    }

    /// <summary>The kind of task that a bundle gets while the chapter stands on a location.</summary>
    internal static BaseBundleAssetTask ChooseTask(string name, int locationIndex)
    {
        // The locations lie side by side on one map and all stay in view, so their pictures are never thrown out: unloading the
        // pictures of a location behind or far ahead blanked the whole ranch.
        if (Number(_locBundleRepaired, name) is { } repaired && repaired == locationIndex + 1)
            return Logged("Create PreloadLocationAssetTask: ", new PreloadLocationAssetTask(name));

        if (Number(_locCharacterBundle, name) is { } cast)
        {
            if (cast > locationIndex + 1)
                return new UnloadLocationAssetTask(name);
            if (cast == locationIndex + 1)
                return new PreloadLocationAssetTask(name);
            if (cast == locationIndex)
                return new LoadLocationAssetsTask(name) { LoadBuildingSkeletalAssets = true };
        }

        foreach (var expression in relativeBundlesRegex)
        {
            if (Number(expression, name) is not { } number)
                continue;
            if (number > locationIndex + 1)
                return Logged("Create Rel UnloadLocationAssetTask: ", new UnloadLocationAssetTask(name));
            if (number == locationIndex + 1)
                return Logged("Create Rel PreloadLocationAssetTask: ", new PreloadLocationAssetTask(name));
        }

        return Logged("Create LoadLocationAssetsTask: ", new LoadLocationAssetsTask(name));
    }

    private static int? Number(Regex expression, string name) =>
        expression.Match(name) is { Success: true } match && int.TryParse(match.Groups[1].Value, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    private static BaseBundleAssetTask Logged(string what, BaseBundleAssetTask task)
    {
        DebugLog.Info(DebugLog.DebugMode2, what + task.BundleName);
        return task;
    }

    private IEnumerable<BaseBundleAssetTask> LoadTasks() => _tasksDict?.Values.OfType<LoadLocationAssetsTask>() ?? [];

    [GeneratedRegex(@"loc([\d]*)_def_sprites_")]
    private static partial Regex DefaultSprites();

    [GeneratedRegex(@"loc([\d]*)_rep_sprites_")]
    private static partial Regex RepairedSprites();

    [GeneratedRegex(@"loc([\d]*)_building_anims_")]
    private static partial Regex BuildingAnimations();

    [GeneratedRegex(@"loc([\d]*)_characters")]
    private static partial Regex Characters();

    [GeneratedRegex(@"loc([\d]*)_audio")]
    private static partial Regex Audio();

    [GeneratedRegex(@"loc([\d]*)_uibundle")]
    private static partial Regex Interface();
}
