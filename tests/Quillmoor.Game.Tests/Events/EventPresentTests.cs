/*
 * Checks that an event's present is shown in the shared reward chest window and paid once.
 * UpdateEvent puts a pending present in the window queue, and the present is paid when the chest
 * is collected or closed. Group and NewYear build events that already stand at their reward level,
 * so a present is pending from the start. The queue shows nothing while a dialogue is open, so
 * ClearTheScreen has to come before a present is expected.
 */
namespace Quillmoor.Game.Tests.Events;

public sealed class EventPresentTests : LineEventFixture
{
    [Fact]
    public void Two_presents_at_once_each_show_and_grant_their_own_pack_once_however_often_the_window_closes()
    {
        // The amounts differ, so the balance tells which of the two presents was paid.
        var (first, second) = (Group(level: 2, 20), NewYear(level: 3, 30));
        var before = Coins;

        // The new player's first dialogue is on screen, so the queue drops the window; the presents wait for the next update.
        first.UpdateEvent();
        RunSeconds(Animation);
        Assert.False(Chest.IsWindowVisible());
        ClearTheScreen();
        first.UpdateEvent();
        second.UpdateEvent();
        // The first event is updated again while its present is queued; this must not add a second
        // window, which would show up after both chests are closed.
        first.UpdateEvent();
        Assert.True(first.isWindowWindowInQueue && second.isWindowWindowInQueue);

        // The chests come in the order in which they were queued: 20 coins for the first, then 30
        // more for the second, 50 in all.
        Assert.Equal(before + 20, CloseChestTwice());
        Assert.True(first.IsPresentReceived && !second.IsPresentReceived);
        Assert.Equal(before + 50, CloseChestTwice());
        Assert.True(second.IsPresentReceived && !first.isWindowWindowInQueue && !second.isWindowWindowInQueue);

        first.UpdateEvent();
        second.UpdateEvent();
        RunSeconds(2);
        Assert.Equal((before + 50, false), (Coins, Chest.IsWindowVisible()));
    }

    [Fact]
    public void A_present_counts_as_received_as_soon_as_its_chest_pays()
    {
        var item = Group(level: 2, 20);
        ClearTheScreen();
        item.UpdateEvent();
        RunSeconds(Animation);
        Assert.True(Chest.IsWindowVisible());

        // Collecting pays while the window is still open, so the present has to count as received
        // before any closing.
        Chest.OnCollectClick();

        Assert.True(item.IsPresentReceived);
    }

    [Fact]
    public void A_pending_group_present_takes_the_place_of_the_event_window()
    {
        var item = Group(level: 2, 20);
        // The event's own window is given the id of the chest window, so if ShowPopup opened it
        // directly, the chest would be visible right after the call.
        item.popupName = UIConstants.POPUP_REWARD_CHEST;
        Assert.True(item.IsRewardEnable());

        item.ShowPopup();

        Assert.False(Chest.IsWindowVisible());
    }

    [Fact]
    public void The_new_year_line_opens_with_its_quest_and_still_gives_the_last_present_when_full()
    {
        var item = NewYear(level: 3, 30);
        // A quest that does not exist makes both availability checks false, so the present can
        // only come from UpdateWhileUnavailable.
        item.questOnEventAvailable = "no such quest";
        Assert.False(item.IsfullAvailable());
        Assert.False(item.IsAvailable());

        var before = Coins;
        ClearTheScreen();
        item.UpdateWhileUnavailable();

        Assert.Equal(before + 30, CloseChestTwice());
    }

    private static UIRewardChestPopup Chest => UIMainController.Instance.RequireWindow<UIRewardChestPopup>(UIConstants.POPUP_REWARD_CHEST);

    /// <summary>
    /// Either window may not be there, so both are looked up without requiring them. The two frames
    /// let the window queue go on.
    /// </summary>
    private void ClearTheScreen()
    {
        UIMainController.Instance.FindWindow(UIConstants.WINDOW_CHARACTER_DIALOGUE)?.HideWindowImmediately();
        UIMainController.Instance.FindWindow(UIConstants.WINDOW_PLAY_VIDEO_INTRO)?.HideWindowImmediately();
        RunFrames(2);
    }

    private int CloseChestTwice()
    {
        ClearTheScreen();
        // Waits for the chest to be fully open, then closes it twice with no frame between, so the
        // second call meets a window that is already closing. The balance returned shows whether
        // that paid twice.
        RunUntil(() => Chest.IsWindowCompletelyOpen());
        Chest.CloseWindow();
        Chest.CloseWindow();
        RunSeconds(Animation);
        return Coins;
    }

    private static GroupSpecialEventItem Group(int level, int coins)
    {
        var item = DataAsset.Create<GroupSpecialEventItem>();
        (item.id, item.StartDate, item.EndDate) = ("Group", Now - 10, Now + 10_000);
        var group = new GroupPart { groupId = "a", rewardPack = Milestones(level) };
        group.rewardPack.ChildPacks[0].m_Products = [CoinsProduct(coins, CurrencySource.Event)];
        item.parts = [new LevelEventPart { match3Data = new AdditionalMatch3Data { type = Match2Type.Event, key = "Group", level = 10 } }, group];
        item.Init();
        // The group matches the id of its part and the level matches the pack's milestone, which
        // together make the present due. Both are set after Init.
        item.CurrentGroup = "a";
        item.CurrentLevel = level;
        return item;
    }

    private static NewYearEventItem NewYear(int level, int coins)
    {
        var item = Line<NewYearEventItem>(Milestones(level));
        item.GetPart<LineEventPart>()!.Reward!.ChildPacks[0].m_Products = [CoinsProduct(coins, CurrencySource.Event)];
        item.CurrentLevel = level;
        return item;
    }
}
