/*
 * Copies a bundled template under this object, or adopts the first child already there, and holds
 * on to that one instance until Unload destroys it.
 */
namespace Quillmoor.Content;

/// <summary>A child made from a template in a bundle.</summary>
public sealed class SceneObjectPreloadable : PreloadableBundleAsset<SceneObject>
{
    private SceneObject? _objectInstance;

    public override void Store() => _objectInstance = _objectInstance.OrNull() ?? Transform.Children.FirstOrDefault()?.SceneObject;

    public override void Restore() => _objectInstance = _objectInstance.OrNull() ?? _asset.OrNull()?.Copy(Transform);

    public override void Unload()
    {
        _objectInstance?.Destroy();
        (_asset, _objectInstance) = (null, null);
    }
}
