namespace Quillmoor.Events;

/// <summary>A panel of an event, by the template that it is copied from.</summary>
public sealed class AssetBundleUIEventWindowObject : AssetBundleComponent<UIEventWindow>;
