/*
 * Fills the label with the version and graphics variant on waking, then shows or hides the object
 * by the debug setting.
 */
namespace Quillmoor.Core;

/// <summary>Shows testers which build this is.</summary>
public sealed class AppVersionDisplayer : Component
{
    public Label Text = null!;

    protected override void OnWake()
    {
        var settings = ResourceManager.GetGeneralSettings();
        // Comes before IsSDVariant is read, so that the label reflects this calculation.
        AssetBundleVariants.CalculateAssetBundleVariant();
        var graphics = AssetBundleVariants.IsSDVariant ? "sd" : "hd";
        Text.Text = $"{settings.AppVersion} ({settings.AndroidVersionCode}) bv={settings.MajorBundleVersionInt}_{graphics}";
        SceneObject.SetActive(settings.ShowsDebugDisplays);
    }
}
