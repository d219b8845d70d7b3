namespace Quillmoor.Content;

/// <summary>Marks an asset that ought to differ by language. No kind of asset can yet, and while debugging it says so.</summary>
public sealed class LocalizedAsset : Component
{
    public EngineObject? localizeTarget;

    public void LocalizeAsset() => Log.Error(localizeTarget == null ? "LocalizedAsset target is null" : "Could not localize this object type: " + localizeTarget.GetType().Name);

    protected override void OnWake() => LocalizeAsset();
}
