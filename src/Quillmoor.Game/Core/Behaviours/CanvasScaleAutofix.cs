/*
 * Works out how far the canvas follows the screen's height from how long the screen is, on waking
 * and again at each resize, if _rescaleOnAwake is set.
 */
namespace Quillmoor.Core;

/// <summary>On very long screens, lets the height have a say in the scale of the canvas on its object.</summary>
public sealed class CanvasScaleAutofix : Component
{
    public bool _rescaleOnAwake = true;

    /// <summary>
    /// Divides the longer side by the shorter, so orientation makes no difference: 2400x1080 gives
    /// 2.22 and so 0.35, 1920x1080 gives 1.78 and so 0.
    /// </summary>
    public static float MatchFor(int width, int height) => ((double)Math.Max(width, height) / Math.Min(width, height)) switch
    {
        > 1.9 => 0.35f,
        > 1.85 => 0.15f,
        _ => 0,
    };

    public static void LogResolution()
    {
        if (ResourceManager.GetGeneralSettings().DebugMode2)
            Log.Info($"Screen Resolution: {Screen.Width}x{Screen.Height}\nAspect Ratio: {Screen.Aspect}");
    }

    public void Rescale()
    {
        var match = MatchFor(Screen.Width, Screen.Height);
        // A match of 0 is written too, which undoes an earlier one when the screen becomes
        // shorter.
        SceneObject.Require<CanvasScaler>().Match = match;
        if (match > 0 && ResourceManager.GetGeneralSettings().DebugMode2)
            Log.Info($"Canvas rescaled ({match})");
    }

    protected override void OnWake()
    {
        if (!_rescaleOnAwake)
            return;

        Rescale();
        Screen.Resized += Rescale;
    }

    protected override void OnDestroyed() => Screen.Resized -= Rescale;
}
