namespace Quillmoor.Events;

/// <summary>A reference to a chest widget's template in a bundle.</summary>
public sealed class AssetBundleUIChestObject : AssetBundleComponent<UIChest>;
