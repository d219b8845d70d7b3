/*
 * Runs the start-up set of bundles through the base runner, the settings bundle first and the
 * others in their listed order. LoadInitialBundles builds one task for each bundle and hands them
 * to Run, which calls OnLoaded once all are complete and only then reports to onResult.
 */
using System.Diagnostics;

namespace Quillmoor.Content;

/// <summary>Loads the bundles that the map cannot be shown without.</summary>
public sealed class InitialBundlesLoader : BundleTaskRunner
{
    /// <summary>
    /// Names must be unique and must not include the settings bundle, because the runner keys its
    /// tasks by bundle name and a duplicate would throw.
    /// </summary>
    private static readonly string[] AfterSettings =
    [
        Constants.COMMON_SETTINGS_LEVELS_BUNDLE_NAME,
        Constants.COMMON_SETTINGS_TEXT_BUNDLE_NAME,
        Constants.COMMON_RESOURCES_BUNDLE_NAME,
        Constants.UI_BUNDLE_NAME,
        Constants.COMMON_DIALOGUES_BUNDLE_NAME,
        Constants.LOC_PARTICLES_BUNDLE_NAME,
        Constants.UI_ANIM_TEXTURES_BUNDLE_NAME,
        Constants.AUDIO_BUNDLE_NAME,
        Constants.CHARACTER_BUNDLE_NAME,
        Constants.POMBLE_COMMON_BUNDLE_NAME,
        Constants.COMMON_SETTINGS_FUE_BUNDLE_NAME,
        Constants.LOOTBOX_BUNDLE_NAME,
    ];

    private readonly Stopwatch _sw = new();

    /// <summary>Ignored, callbacks and all, while a run is in progress.</summary>
    public void LoadInitialBundles(Action? onStart, Action<bool>? onResult)
    {
        if (BundlesLoading)
            return;

        DebugLog.Info(DebugLog.DebugMode2, "Start load initial bundles");
        DiagnosticsHelper.Restart(_sw);
        var settings = new LoadSettingsBundleTask(Constants.COMMON_SETTINGS_BUNDLE_NAME);
        // The order decides only when tasks start: the runner does not wait for one to complete
        // before starting the next.
        Run([settings, .. AfterSettings.Select(name => new LoadInitialBundleTask(name))], onStart, onResult);
    }

    protected override void OnLoaded()
    {
        // From now on the texts come from their bundle.
        Language.SwitchLanguage(Language.CurrentLanguage(), ignoreCurrent: true);
        DebugLog.Info(DebugLog.DebugMode2, "Finish load initial bundles, duration: " + _sw.ElapsedMilliseconds);
    }
}
