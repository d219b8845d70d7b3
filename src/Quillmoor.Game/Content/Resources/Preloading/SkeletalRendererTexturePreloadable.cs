namespace Quillmoor.Content;

/// <summary>
/// The rig, and with it the pictures, of the view on its object, from a bundle. Until it arrives the view is off and stands still.
/// </summary>
public class SkeletalRendererTexturePreloadable : DynamicPreloadableBundleAsset<Rig>
{
    protected virtual string _defaultBundleName => Constants.UI_ANIM_TEXTURES_BUNDLE_NAME;

    private RigView View => SceneObject.Require<RigView>();

    public override bool Preload(bool restore)
    {
        View.Enabled = false;
        View.Player.TimeScale = 0;
        return base.Preload(restore);
    }

    public override void Restore()
    {
        if (!IsLoaded)
            return;

        (View.Player.Rig, View.Player.TimeScale) = (_asset, 1);
        View.Enabled = true;
    }

    public override void Unload()
    {
        if (!_destroying)
            (View.Enabled, View.Player.Rig) = (false, null);
        base.Unload();
    }

    public override void Store()
    {
        if (ShownRig(this, View) is not { } rig)
            return;

        _assetName = _assetName.Length > 0 ? _assetName : rig.Name;
        _bundleName = _bundleName.Length > 0 ? _bundleName : _defaultBundleName;
    }

    internal static Rig? ShownRig(Component preloadable, IRigged view)
    {
        var rig = view.Player.Rig;
        if (rig == null)
            Log.Error($"[{preloadable.GetType().Name}.Store] _originTexture is Null! {preloadable.Name}");
        return rig;
    }
}
