/*
 * Checks how product packs are looked up, drawn and linked to their parents. The packs are
 * assembled by setting their fields directly, and the draws are kept as an array of indexes, one
 * for each child pack, that the caller passes by reference and can replay.
 */
namespace Quillmoor.Game.Tests.Economy;

public sealed class PackTests : GameFixture
{
    [Fact]
    public void The_storage_finds_the_first_pack_of_a_key_exactly()
    {
        var storage = DataAsset.Create<ProductsPackStorage>();
        storage.m_Packs = [Pack("AdsGifts"), Pack("AdsGifts"), Pack("Other")];

        Assert.Same(storage.m_Packs[0], storage.GetPack("AdsGifts"));
        Assert.Null(storage.GetPack("adsgifts"));
        // The cast picks the overload that takes a predicate; a null one finds nothing instead of
        // throwing.
        Assert.Null(storage.GetPack((Predicate<BaseProductsPack>?)null));
    }

    [Fact]
    public void Kept_draws_give_the_same_products_and_draws_of_the_wrong_length_are_made_anew()
    {
        var nested = DataAsset.Create<NestedWeightedProductsPack>();
        nested.m_ChildPacks = [Weighted(1, 1), Weighted(1, 1, 1), Weighted(0, 0, 5)];
        // One index for each child pack. The second pack has only indexes 0 to 2, so 3 stands for
        // no product and the replay returns two products instead of three.
        int[]? kept = [1, 3, 2];

        var replayed = nested.GetWeightedProducts(ref kept);
        Assert.Equal([nested.m_ChildPacks[0].Products[1], nested.m_ChildPacks[2].Products[2]], replayed);

        // Two draws for three packs don't fit, so a new array of three replaces them. Its last
        // entry must be 2, since weights 0, 0 and 5 leave only that product to draw.
        int[]? shorter = [0, 0];
        var drawn = nested.GetWeightedProducts(ref shorter);
        Assert.Equal(3, shorter!.Length);
        Assert.Equal(2, shorter[2]);
        Assert.Equal(drawn, nested.GetWeightedProducts(ref shorter));
    }

    [Fact]
    public void Reading_the_children_of_a_nested_pack_gives_them_its_source()
    {
        var nested = DataAsset.Create<NestedProductsPackWithLevel>();
        nested.m_SourceId = "line";
        nested.m_SourceTypeId = 3;
        var child = DataAsset.Create<ProductsPackWithLevel>();
        child.m_SourceId = "own";
        nested.m_ChildPacks = [child];

        // The getter itself passes the source down, so it is read for its effect alone; until then
        // the child still says "own".
        _ = nested.ChildPacks;

        Assert.Equal(("line", 3), (child.SourceId, child.SourceTypeId));
    }

    private static ProductsPack Pack(string key)
    {
        var pack = DataAsset.Create<ProductsPack>();
        pack.m_Key = key;
        return pack;
    }

    private static WeightedProductsPack Weighted(params float[] weights)
    {
        var pack = DataAsset.Create<WeightedProductsPack>();
        pack.m_Products = [.. weights.Select(weight => new WeightedProduct { m_Weight = weight, m_Count = 1 })];
        pack.m_WeightedProducts = [.. pack.m_Products];
        return pack;
    }
}
