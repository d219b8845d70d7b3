/*
 * Forwards granting and tracking to the products in list order, and links each product to this
 * pack once the asset has loaded.
 */
namespace Quillmoor.Economy;

/// <summary>A pack of products of one kind, granted in order.</summary>
public abstract class BaseGenericProductsPack<T> : BaseProductsPack where T : BaseProduct
{
    public List<T> m_Products = [];

    public List<T> Products => m_Products;

    /// <summary>
    /// The list is new on each call, so adding to it leaves the pack unchanged.
    /// </summary>
    public override List<BaseProduct>? GetBaseProducts() => [.. m_Products];

    public override void Use()
    {
        // Walks a copy, so a product that changes the list while being granted does not break the
        // loop.
        foreach (var product in m_Products.ToArray())
            product.Use();
    }

    public override void Track(int productActionId)
    {
        foreach (var product in m_Products)
            product.Track(productActionId);
    }

    public override void Track(int productActionId, string adsPlacement)
    {
        foreach (var product in m_Products)
            product.Track(productActionId, adsPlacement);
    }

    public virtual Type GetProductType() => typeof(T);

    protected override void OnLoaded()
    {
        foreach (var product in m_Products)
            product?.ParentProductsPack = this;
    }
}
