using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>
/// A designer's bench for a lootbox's pack tree: it draws down the tree a number of times, one draw a frame, and logs how often each
/// nested pack was reached; it also draws single products and lists the tree. It grants nothing and changes nothing of the player's.
/// </summary>
public sealed class TestLootBox : Component
{
    /// <summary>The first tally of a pack, as a share of the run in hundredths; later draws add one each.</summary>
    private const int FirstTallyShare = 100;

    public ProductsPackWithPacksWeight? pack;
    public int maxCount;
    public bool on;

    [NonSerialized] private int _count;
    [NonSerialized] private Dictionary<string, int> _dict = [];
    [NonSerialized] private List<ProductsPackWithPacksWeight> _packs = [];
    [NonSerialized] private List<ProductsPackWithWeight?> _products = [];
    [NonSerialized] private string _lastPack = "";
    [NonSerialized] private bool isDone;

    public IReadOnlyDictionary<string, int> Tallies => _dict;

    public IReadOnlyList<ProductsPackWithPacksWeight> Packs => _packs;

    public IReadOnlyList<ProductsPackWithWeight?> Products => _products;

    /// <summary>Draws a single product, and logs its count.</summary>
    public void DebugNestedProductsPackWithWeight()
    {
        if (pack is not null && GetRandomProduct(pack) is { } product)
            Log.Info("item " + product.Count.ToString(CultureInfo.InvariantCulture));
        else
            Log.Error("item null");
    }

    /// <summary>Lists the tree and logs how many nested packs it has.</summary>
    public void Check()
    {
        CheckEmptyKeys2(pack);
        Log.Info("EndCutscenePart: " + _packs.Count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Walks the tree by the child at one index, and logs the first nested pack that the walk meets twice.</summary>
    public void CheckEmptyKeys(ProductsPackWithPacksWeight tree, int index)
    {
        Walk(tree, index);
        for (var i = 0; i < _packs.Count; i++)
        {
            for (var j = i + 1; j < _packs.Count; j++)
            {
                if (_packs[i].Key != _packs[j].Key)
                    continue;

                Log.Info(string.Format(CultureInfo.InvariantCulture, "itemPack clone: {0}", _packs[i].Key));
                return;
            }
        }
    }

    /// <summary>One draw down the tree, which tallies the last nested pack that it passed.</summary>
    public void GetEndPack(ProductsPackWithPacksWeight tree)
    {
        var current = tree;
        while (current.ChildProductsPacks.Count > 0)
        {
            if (current.ChildProductsPacks.GetRandomWeightedItem() is not ProductsPackWithPacksWeight nested)
            {
                Tally();
                return;
            }

            _lastPack = nested.Key;
            current = nested;
        }
    }

    public static Product? GetRandomProduct(ProductsPackWithPacksWeight tree)
    {
        if (tree.ChildProductsPacks.Count == 0)
            return null;

        return tree.ChildProductsPacks.GetRandomWeightedItem() switch
        {
            ProductsPackWithWeight { Products: [var first, ..] } => first,
            ProductsPackWithPacksWeight nested => GetRandomProduct(nested),
            _ => null,
        };
    }

    /// <summary>Collects the nested packs depth first and the other children; a tree without a nested pack is logged.</summary>
    public void CheckEmptyKeys2(ProductsPackWithPacksWeight? tree)
    {
        if (tree is null || tree.ChildProductsPacks.Count == 0)
            return;

        foreach (var child in tree.ChildProductsPacks)
        {
            if (child is ProductsPackWithPacksWeight nested)
            {
                _packs.Add(nested);
                CheckEmptyKeys2(nested);
            }
            else
            {
                _products.Add(child as ProductsPackWithWeight);
            }
        }

        if (_packs.Count == 0)
            Log.Info("error");
    }

    protected override void OnFrame()
    {
        if (!on || pack is null)
            return;

        if (_count < maxCount)
        {
            Log.Info("Update::");
            GetEndPack(pack);
            _count++;
        }

        if (_count == maxCount && !isDone)
        {
            foreach (var (key, tally) in _dict)
                Log.Info(string.Format(CultureInfo.InvariantCulture, "Key = {0}, Value = {1}", key, tally));
            isDone = true;
        }
    }

    private void Tally()
    {
        if (_dict.TryGetValue(_lastPack, out var tally))
            _dict[_lastPack] = tally + 1;
        else
            _dict[_lastPack] = FirstTallyShare / Math.Max(1, maxCount);
    }

    private void Walk(ProductsPackWithPacksWeight tree, int index)
    {
        if (tree.ChildProductsPacks.Count == 0)
            return;

        _packs.Add(tree);
        if (index < tree.ChildProductsPacks.Count && tree.ChildProductsPacks[index] is ProductsPackWithPacksWeight nested)
        {
            _packs.Add(nested);
            Walk(nested, index);
        }
        else
        {
            _products.Add(tree.ChildProductsPacks.GetRandomWeightedItem() as ProductsPackWithWeight);
        }
    }
}
