namespace Quillmoor.Content;

/// <summary>
/// The rig, and with it the pictures, of the graphic on its object, from a bundle. Until it arrives the graphic is clear and still.
/// </summary>
public sealed class SkeletalGraphicTexturePreloadable : DynamicPreloadableBundleAsset<Rig>
{
    public bool _preloadOnAwake;

    /// <summary>Set before it is enabled, this hears the name of each clip that ends.</summary>
    public Action<string>? OnAnimationStateComplete { get; set; }

    private RigGraphic Graphic => SceneObject.Require<RigGraphic>();

    public override bool Preload(bool restore)
    {
        (Graphic.Alpha, Graphic.Player.TimeScale) = (0, 0);
        return base.Preload(restore);
    }

    public override void Restore()
    {
        if (IsLoaded)
            (Graphic.Alpha, Graphic.Player.TimeScale, Graphic.Player.Rig) = (1, 1, _asset);
    }

    public override void Unload()
    {
        if (!_destroying)
            Graphic.Player.Rig = null;
        base.Unload();
    }

    public override void Store()
    {
        if (SkeletalRendererTexturePreloadable.ShownRig(this, Graphic) is not { } rig)
            return;

        _assetName = rig.Name;
        _bundleName = _bundleName.Length > 0 ? _bundleName : Constants.UI_ANIM_TEXTURES_BUNDLE_NAME;
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (_preloadOnAwake && CanLoad)
            Preload(true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Graphic.Player.Completed += OnAnimationStateComplete;
    }
}
