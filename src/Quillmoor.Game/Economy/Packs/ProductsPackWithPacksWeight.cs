namespace Quillmoor.Economy;

/// <summary>A weighted tree of packs, such as what a lootbox can hold.</summary>
public class ProductsPackWithPacksWeight : NestedProductsPack<BaseProductsPack>, IWeightObject
{
    public float m_Weight;

    [NonSerialized] private bool isInit;
    [NonSerialized] private WeightedList<IWeightObject> m_ChildProductsPacks = [];

    public float Weight => m_Weight;

    /// <summary>The children that carry a weight, gathered on the first reading.</summary>
    public WeightedList<IWeightObject> ChildProductsPacks
    {
        get
        {
            if (!isInit)
            {
                isInit = true;
                m_ChildProductsPacks.AddRange(m_ChildPacks.OfType<IWeightObject>().Where(child => child is ProductsPackWithWeight or ProductsPackWithPacksWeight));
            }

            return m_ChildProductsPacks;
        }
    }

    /// <summary>Draws down the tree to a pack of products; none when a branch is empty.</summary>
    public List<Product>? DrawProducts()
    {
        if (ChildProductsPacks.Count == 0)
            return null;

        return ChildProductsPacks.GetRandomWeightedItem() switch
        {
            ProductsPackWithWeight { Products.Count: > 0 } pack => pack.Products,
            ProductsPackWithPacksWeight nested => nested.DrawProducts(),
            _ => null,
        };
    }
}
