namespace Quillmoor.Economy;

/// <summary>Weighted packs that give one product each. A kept list of draws gives the same products again.</summary>
public class NestedWeightedProductsPack : NestedProductsPack<WeightedProductsPack>
{
    /// <summary>Replays the draws when there is one for each child, else draws anew and hands the new draws back.</summary>
    public List<Product> GetWeightedProducts(ref int[]? indexes)
    {
        var children = ChildPacks;
        var products = new List<Product>();
        if (indexes is not null && indexes.Length == children.Count)
        {
            for (var i = 0; i < children.Count; i++)
            {
                children[i].RandomIndex = indexes[i];
                if (indexes[i] >= 0 && indexes[i] < children[i].Products.Count)
                    products.Add(children[i].Products[indexes[i]]);
            }

            return products;
        }

        var drawn = new int[children.Count];
        for (var i = 0; i < children.Count; i++)
        {
            products.Add(children[i].WeightedProducts.GetRandomWeightedItem(out drawn[i]));
            children[i].RandomIndex = drawn[i];
        }

        indexes = drawn;
        return products;
    }
}
