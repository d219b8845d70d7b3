namespace Quillmoor.Content;

/// <summary>The rig, and with it the pictures, of the view or graphic on its object, from the built-in resources.</summary>
public abstract class SkeletalResPreloadable : PreloadableResourceAsset<Rig>
{
    /// <summary>Whether it loads when enabled and lets go when disabled.</summary>
    public bool _dynamicLoad;

    protected Rig? _originTexture;

    /// <summary>What shows while the asset is unloaded.</summary>
    protected abstract Rig? Fallback { get; }

    private IRigged View => SceneObject.Require<IRigged>();

    public override void Store()
    {
        _originTexture = SkeletalRendererTexturePreloadable.ShownRig(this, View);
        _assetName = _originTexture?.Name ?? _assetName;
    }

    public override void Restore() => View.Player.Rig = _asset;

    public override void Unload()
    {
        base.Unload();
        View.Player.Rig = Fallback;
    }

    protected override void OnEnabled()
    {
        if (_dynamicLoad && CanLoad && !IsLoaded)
            Preload(true);
    }

    protected override void OnDisabled()
    {
        if (_dynamicLoad && IsLoaded)
            Unload();
    }
}

/// <summary>In the interface: unloaded, it shows nothing.</summary>
public sealed class SkeletalGraphicTextureResPreloadable : SkeletalResPreloadable
{
    protected override Rig? Fallback => null;
}

/// <summary>In the world: unloaded, it shows what it was built with.</summary>
public sealed class SkeletalRendererTextureResPreloadable : SkeletalResPreloadable
{
    protected override Rig? Fallback => _originTexture;
}
