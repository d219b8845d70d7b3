/*
 * Checks the counting and paying rules of line events without opening a window. A test builds an
 * item with Line, moves it with Win, which has the item's LineMatch3TaskLogic part count a won
 * level, and then reads CurrentLevel, the active part's state or the player's coins. UseReward on
 * the active part pays a milestone, while the horse line can also pay from UpdateEvent. The lamp
 * post test reads the shipped trail instead.
 */
namespace Quillmoor.Game.Tests.Events;

public sealed class LineEventTests : LineEventFixture
{
    [Theory]
    [InlineData(Match2Type.Default, "", 2)]
    [InlineData(Match2Type.Event, "LineEvent", 2)]
    [InlineData(Match2Type.Event, "Other", 0)]
    [InlineData(Match2Type.Safe, "", 0)]
    public void Only_wins_of_a_counted_kind_and_key_move_the_line(Match2Type type, string key, int expected)
    {
        // The null key has to match the empty LevelKey of the first case, and the event kind
        // counts under its own key alone, so "Other" leaves the line at 0.
        var item = Line<LineEventItem>(Milestones(3, 5), new Match3EventData { type = Match2Type.Default, key = null! }, new Match3EventData { type = Match2Type.Event, key = "LineEvent" });
        (LevelLoadController.Match2Type, LevelLoadController.LevelKey) = (type, key);

        Win(item, 2);

        Assert.Equal(expected, item.CurrentLevel);
    }

    [Fact]
    public void The_horse_trails_finish_gives_the_yard_its_lamp_post_bought_for_the_decor_shop()
    {
        var trail = (LineEventItem)AssetBundlesLoader.Instance.GetSpecialEventsSettings()!.GetItem("LineEvent")!;
        var finish = trail.GetPart<LineEventPart>()!.Reward!.ChildPacks[^1];
        Assert.Equal(Status.unlocked, ShopController.Instance.GetShopItemByKey("DecorLampPost")!.status);

        finish.Use();

        Assert.Equal(Status.bought, ShopController.Instance.GetShopItemByKey("DecorLampPost")!.status);
    }

    [Fact]
    public void The_line_stops_at_its_last_milestone_and_its_last_present_closes_it()
    {
        var item = Line<LineEventItem>(Milestones(3, 5));
        var part = item.GetActivePart()!;
        // Three wins reach the milestone at level 3, whose present is 3 * 10 = 30 coins.
        Win(item, 3);
        Assert.True(part.IsOnKeyLevel(out var index) && index == 0);
        Assert.Equal(30, Assert.Single(part.GetReward()).Count);

        // Six wins in total would give 6, but the count is held at the last milestone, 5, until
        // its present is used.
        Win(item, 3);
        Assert.Equal((5, true, false), (item.CurrentLevel, item.IsMaxLevel, item.IsPresentReceived));

        var coins = Coins;
        part.UseReward();

        Assert.Equal(coins + 50, Coins);
        Assert.Equal((6, false), (item.CurrentLevel, part.IsAvailable));
        // Passes both when there is no active part and when there is one that is not available.
        Assert.Null(item.GetActivePart() is { IsAvailable: true } ? item : null);
        Win(item);
        Assert.Equal(6, item.CurrentLevel);
    }

    [Fact]
    public void Between_milestones_there_is_no_present_and_without_milestones_no_line()
    {
        var item = Line<LineEventItem>(Milestones(3));
        Win(item);
        var coins = Coins;
        item.GetActivePart()!.UseReward();
        Assert.Equal((coins, 1), (Coins, item.CurrentLevel));

        // With no milestones the maximum is 0, so the win has nowhere to go and the counter stays
        // at 0.
        var empty = Line<LineEventItem>(Milestones());
        Win(empty);
        Assert.Equal((0, false, 0), (empty.MaxLevel, empty.GetPart<LineEventPart>()!.IsAvailable, empty.CurrentLevel));
    }

    [Fact]
    public void The_counter_and_the_present_flag_survive_a_save()
    {
        var item = Line<LineEventItem>(Milestones(3, 5));
        Win(item, 3);
        item.IsPresentReceived = true;
        var record = item.GetSaveData();
        item.Save(record);

        var again = Line<LineEventItem>(Milestones(3, 5));
        again.Load(record);

        Assert.Equal((3, true), (again.CurrentLevel, again.IsPresentReceived));
    }

    [Fact]
    public void The_horse_line_grants_a_present_missed_in_the_level_once_at_the_next_update_and_ends_when_full()
    {
        // Two milestones share level 2, so reaching it owes 20 + 20 = 40 coins, and the second
        // update must add nothing.
        var milestones = Milestones(2, 2, 4);
        var item = Line<HorseLineEventItem>(milestones);
        item.StartEvent();
        Win(item, 2);
        var coins = Coins;

        item.UpdateEvent();
        item.UpdateEvent();

        Assert.Equal(coins + 40, Coins);
        Assert.True(item.IsPresentReceived);

        Win(item, 2);
        item.GetActivePart()!.UseReward();
        var ended = false;
        // The probe joins the parts after Init, just in time to hear the EndEvent call that the
        // next update makes on a full line.
        item.parts.Add(new EndProbe(() => ended = true));
        item.UpdateEvent();
        Assert.True(ended);
    }

    private sealed class EndProbe(Action ended) : EventPart
    {
        public override void OnInit()
        {
        }

        public override void EndEvent() => ended();
    }
}
