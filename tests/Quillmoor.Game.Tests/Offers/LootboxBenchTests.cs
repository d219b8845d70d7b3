/*
 * Runs the lootbox test bench on small trees of packs built by hand, and checks which nested pack
 * its draws are counted under and what it lists.
 */
namespace Quillmoor.Game.Tests.Offers;

public sealed class LootboxBenchTests : GameFixture
{
    [Fact]
    public void A_run_draws_once_a_frame_and_tallies_the_last_nested_pack_reached()
    {
        var bench = new SceneObject("Bench").Add(new TestLootBox { pack = Tree("root", Tree("meadow", Leaf())), maxCount = 4, on = true });

        RunFrames(2);
        // 100 / 4 + 1 = 26, under the nested pack's key and not the root's.
        Assert.Equal(new Dictionary<string, int> { ["meadow"] = 100 / 4 + 1 }, bench.Tallies);
        RunFrames(4);
        // Six frames have run by now, but maxCount ends the run at four draws, so the tally stops
        // at 25 + 3 = 28.
        Assert.Equal(new Dictionary<string, int> { ["meadow"] = 100 / 4 + 3 }, bench.Tallies);
    }

    [Fact]
    public void A_tree_of_leaves_only_lists_no_nested_pack_and_an_empty_tree_draws_nothing()
    {
        // The error is announced before the empty tree is drawn from, since the test expects it to
        // be logged.
        ExpectError("item null");
        var bench = new SceneObject("Bench").Add(new TestLootBox { pack = Tree("leaves", Leaf(), Leaf()), maxCount = 1 });

        bench.Check();
        Assert.Equal((0, 2), (bench.Packs.Count, bench.Products.Count));

        bench.pack = Tree("empty");
        bench.GetEndPack(bench.pack);
        bench.DebugNestedProductsPackWithWeight();
        Assert.Empty(bench.Tallies);
    }

    private static ProductsPackWithPacksWeight Tree(string key, params BaseProductsPack[] children)
    {
        var tree = DataAsset.Create<ProductsPackWithPacksWeight>();
        (tree.m_Key, tree.m_Weight, tree.m_ChildPacks) = (key, 1, [.. children]);
        return tree;
    }

    private static ProductsPackWithWeight Leaf()
    {
        var leaf = DataAsset.Create<ProductsPackWithWeight>();
        var coins = DataAsset.Create<CurrencyPSource>();
        (leaf.m_Weight, leaf.m_Products) = (1, [new Product(5, coins)]);
        return leaf;
    }
}
