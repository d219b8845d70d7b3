/*
 * Passes grants and tracking down to the child packs. Everything goes through ChildPacks, whose
 * getter first stamps the source on the children, so a changed SourceId reaches them at the next
 * read.
 */
namespace Quillmoor.Economy;

/// <summary>A pack of packs. The children take this pack's analytics source whenever they are read.</summary>
public abstract class NestedProductsPack<T> : BaseProductsPack where T : BaseProductsPack
{
    public List<T> m_ChildPacks = [];

    public List<T> ChildPacks
    {
        get
        {
            foreach (var child in m_ChildPacks)
            {
                // Empty slots stay in the returned list, which is why the callers use a null
                // check.
                if (child is null)
                    continue;
                child.SourceId = SourceId;
                child.SourceTypeId = SourceTypeId;
            }

            return m_ChildPacks;
        }
    }

    public override void Use()
    {
        foreach (var child in ChildPacks)
            child?.Use();
    }

    public override void Track(int productActionId)
    {
        foreach (var child in ChildPacks)
            child?.Track(productActionId);
    }

    public override void Track(int productActionId, string adsPlacement)
    {
        foreach (var child in ChildPacks)
            child?.Track(productActionId, adsPlacement);
    }

    /// <summary>
    /// Read only for its side effect of stamping the children.
    /// </summary>
    protected override void OnLoaded() => _ = ChildPacks;
}
