namespace Quillmoor.Content;

/// <summary>Loads the bundles of the match-3 scene.</summary>
public sealed class PombleBundlesLoader : BundleTaskRunner
{
    /// <summary>Ignored, callbacks and all, while a run is in progress.</summary>
    public void LoadBundles(Action? onStart, Action<bool>? onResult)
    {
        string[] bundles = [Constants.POMBLE_COMMON_BUNDLE_NAME, Constants.POMBLE_FUE_BUNDLE_NAME];
        if (!BundlesLoading)
            Run(bundles.Select(name => new LoadInitialBundleTask(name)), onStart, onResult);
    }
}
