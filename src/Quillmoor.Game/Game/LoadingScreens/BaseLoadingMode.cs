/*
 * Supplies a loading screen with the caption and the progress figure for each kind of wait. A
 * subclass hands its localization key to the base constructor and reads its fraction from the
 * loader or controller that does the work.
 */
namespace Quillmoor.Game;

/// <summary>How one <see cref="LoadingMode"/> is worded and measured.</summary>
[Shared]
public abstract class BaseLoadingMode(string textKey)
{
    public string GetLoadingStartAnimationText() => Language.Get(textKey + "...", Constants.LOCALIZATION_SHEET_PREDEF);

    public string GetLoadingEndAnimationText() => Language.Get(textKey, Constants.LOCALIZATION_SHEET_PREDEF);

    /// <summary>From 0 to 1.</summary>
    public abstract float GetProgressValue();
}

internal sealed class DefaultLoadingMode() : BaseLoadingMode("LoadingScreen.Loading")
{
    public override float GetProgressValue() => SceneLoader.GetSceneLoadingProgress();
}

internal sealed class ResourcesLoadingMode() : BaseLoadingMode("LoadingScreen.ResourcesLoading")
{
    public override float GetProgressValue() => SceneLoader.HasInstance ? SceneLoader.Instance.GetBundlesLoadingProgress() : 0;
}

internal sealed class LocationsLoadingMode() : BaseLoadingMode("LoadingScreen.LocationsLoading")
{
    /// <summary>
    /// Gives 0 both before the controller exists and while it has no locations built, so the screen
    /// can poll this mode at any moment, even when another mode is current.
    /// </summary>
    public override float GetProgressValue() => GameController.HasInstance ? GameController.Instance.LocationsIfBuilt?.GetLoadingProgressValue() ?? 0 : 0;
}
