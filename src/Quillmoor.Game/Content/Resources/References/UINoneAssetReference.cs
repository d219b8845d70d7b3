namespace Quillmoor.Content;

/// <summary>Says that an element has nothing to load.</summary>
public sealed class UINoneAssetReference : BaseAssetReference
{
    public override AssetType GetAssetType() => AssetType.None;

    public override bool NeedLoad() => false;

    public override void LoadObject()
    {
    }

    public override void Clear()
    {
    }
}
