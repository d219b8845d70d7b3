/*
 * Passes each load and clear on to its list in order, without asking the members' NeedLoad.
 */
namespace Quillmoor.Content;

/// <summary>Several references that load and clear as one.</summary>
public sealed class UIGroupAssetReference : BaseAssetReference
{
    public List<BaseAssetReference> references = [];

    public override AssetType GetAssetType() => AssetType.Group;

    public override void LoadObject() => references.ForEach(reference => reference.LoadObject());

    public override void Clear() => references.ForEach(reference => reference.Clear());
}
