namespace Quillmoor.Game;

/// <summary>Brings in a <see cref="UIScenePreloader"/> that is kept in the interface bundle.</summary>
public sealed class UIBundlesPreloader : Component
{
    public string _UIPreloaderName = "";

    protected override void OnWake() => AssetBundlesLoader.Instance
        .GetResourceAsset<SceneObject>(Constants.UI_BUNDLE_NAME, "UI/UIScenePreloaders", _UIPreloaderName, Constants.FILE_EXTENSION_TEMPLATE)
        ?.Copy(Transform);
}
