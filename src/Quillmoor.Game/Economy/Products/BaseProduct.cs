/*
 * Pairs a count with a grant that subclasses supply. Use and CanBeUsed are separate steps:
 * Product.Use grants without asking CanBeUsed, so a caller must ask first.
 */
namespace Quillmoor.Economy;

/// <summary>A count of something, kept inside a pack.</summary>
public abstract class BaseProduct
{
    public int m_Count;

    /// <summary>
    /// Kept out of serialization because it points back to the pack that holds this product.
    /// </summary>
    [NonSerialized] private BaseProductsPack? m_ParentProductsPack;

    public int Count { get => m_Count; set => m_Count = value; }

    public virtual BaseProductsPack? ParentProductsPack { get => m_ParentProductsPack; set => m_ParentProductsPack = value; }

    /// <summary>Grants it.</summary>
    public abstract void Use();

    public abstract bool CanBeUsed();

    public virtual void Track(int productActionId)
    {
    }

    public virtual void Track(int productActionId, string adsPlacement)
    {
    }

    public virtual void Track(int productActionId, float coins)
    {
    }
}
