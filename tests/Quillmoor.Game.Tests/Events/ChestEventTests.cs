/*
 * Checks how a chest event fills, becomes due, pays and survives a save. Chest builds an
 * initialised event with one ChestPart, Complete writes the player's progress on the event's line
 * into storage, and SetChestState then makes the part read that progress. Nothing in the part is
 * expected to change until that last call, so each test keeps this order.
 */
namespace Quillmoor.Game.Tests.Events;

public sealed class ChestEventTests : LineEventFixture
{
    private const string Key = "chests";

    [Theory]
    [InlineData(3, false, 3, 5)]
    [InlineData(5, true, 5, 5)]
    [InlineData(4, false, 4, 5)]
    public void A_chest_fills_with_its_step_and_holds_the_pack_of_its_chest_level(int completed, bool due, int progress, int chestLevel)
    {
        var (_, part) = Chest(step: 5);
        Complete(completed);

        // With a step of 5, three levels give progress 3 and five give a full, due chest. The pack
        // is that of the chest's own level in each row, so its count is 5 * 10 = 50.
        part.SetChestState();

        Assert.Equal((due, progress), (part.CanGetReward, part.CurrentProgress));
        Assert.Equal(chestLevel * 10, Assert.Single(part.GetReward()).Count);
    }

    [Fact]
    public void A_due_chest_stays_due_and_after_more_levels_shows_the_next_chest_until_opened_and_refilled()
    {
        var (_, part) = Chest(step: 5);
        Complete(5);
        part.SetChestState();
        // Complete sets a total and does not add to it, so this means seven levels in all. The
        // first chest is still unopened, so progress stays at 5, but the pack is already that of
        // chest level 10, with 100 coins.
        Complete(7);
        part.SetChestState();
        Assert.Equal((true, 5), (part.CanGetReward, part.CurrentProgress));
        Assert.Equal(100, Assert.Single(part.GetReward()).Count);

        var coins = Coins;
        // Opening pays the 100 coins and starts the next chest with the levels beyond the first
        // step: 7 - 5 = 2.
        part.UseReward();

        Assert.Equal(coins + 100, Coins);
        Assert.Equal((false, 2, false), (part.CanGetReward, part.CurrentProgress, part.CutsceneViewed));
    }

    [Fact]
    public void The_drawn_products_stay_the_same_across_a_save_until_the_chest_is_opened()
    {
        var (item, part) = Chest(step: 2, weighted: true);
        Complete(2);
        part.SetChestState();
        var drawn = part.GetReward().Select(product => product.Count).ToList();
        var record = item.CreateNewSaveData();
        item.Save(record);

        // The second event is built afresh with the same weights, so the same counts can only come
        // from the loaded record. They are read twice below to show that reading does not draw
        // again.
        var (again, copy) = Chest(step: 2, weighted: true);
        again.Load(record);

        Assert.True(copy.CanGetReward);
        Assert.Equal(drawn, copy.GetReward().Select(product => product.Count));
        Assert.Equal(drawn, copy.GetReward().Select(product => product.Count));
        var entry = Assert.Single(Assert.IsType<SChestEvent>(record).match3Levels);
        Assert.Equal((Match2Type.Event, Key, 2, true), (entry.type, entry.key, entry.step, entry.lockChest));
    }

    [Fact]
    public void Only_the_chest_of_the_completed_kind_becomes_due_and_an_additional_chest_waits_for_its_first_level()
    {
        var (item, part) = Chest(step: 1);
        var extra = new ChestAdditionalPart { match3Data = new ChestMatch3Data { type = Match2Type.Safe, step = 3 } };
        item.parts.Add(extra);
        Assert.False(extra.IsChestAvailable);

        Complete(1);
        // The step of 1 is already reached, so only the differing type and key keep the chest from
        // becoming due.
        item.SetChestState(Match2Type.Default, "");
        Assert.False(part.CanGetReward);

        item.SetChestState(Match2Type.Event, Key);
        Assert.True(part.CanGetReward);
    }

    private static (ChestEventItem Item, ChestPart Part) Chest(int step, bool weighted = false)
    {
        var item = DataAsset.Create<ChestEventItem>();
        (item.id, item.StartDate, item.EndDate) = ("Chests", Now - 10, Now + 10_000);
        var part = new ChestPart { match3Data = new ChestMatch3Data { type = Match2Type.Event, key = Key, step = step } };
        if (weighted)
        {
            part.m_Pack = DataAsset.Create<NestedWeightedProductsPack>();
            part.m_Pack.m_ChildPacks = [Weighted(1, 2, 3), Weighted(40, 50)];
        }
        else
        {
            part.m_OverridePacks = Milestones(5, 10);
        }

        item.parts = [part];
        item.Init();
        return (item, part);
    }

    private static WeightedProductsPack Weighted(params int[] counts)
    {
        var pack = DataAsset.Create<WeightedProductsPack>();
        // Equal weights make each count equally likely, and the products differ only in count, so
        // the counts alone tell what was drawn.
        pack.m_Products = [.. counts.Select(count => new WeightedProduct { m_Count = count, m_Source = CoinsProduct(1).Source, m_Weight = 1 })];
        pack.m_WeightedProducts = [.. pack.m_Products];
        return pack;
    }

    /// <summary>
    /// The stored level is the one to play next, so five completed levels are stored as 6.
    /// </summary>
    private static void Complete(int levels) => StorageController.Instance.Progress.GetMatch3Data(Key, Match2Type.Event).level = levels + 1;
}
