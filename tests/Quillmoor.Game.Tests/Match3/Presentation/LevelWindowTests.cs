/*
 * Drives the windows shown before, during and after a match-3 level and checks what they display,
 * charge and give. A typical test puts the game into a state (level reached, coins, hearts,
 * boosters), fetches a window by its id, fills it with SetData where it needs a deal or result,
 * opens it and lets game time run. It then reads the window's parts and the game's balances. Order
 * matters: SetData comes before opening, and a result that follows an animation is read only after
 * RunSeconds. Tests that touch the board or its HUD first load the level scene additively and wait
 * until its controllers exist.
 */
using System.Globalization;
using Quillmoor.Match3.Presentation;

namespace Quillmoor.Game.Tests.Match3.Presentation;

/// <summary>The windows around a level, on the running game's map.</summary>
public sealed class LevelWindowTests : EconomyFixture
{
    [Fact]
    public void A_pre_level_booster_is_given_once_at_its_unlock_level_and_its_porthole_glows_from_the_padlock_to_its_picture()
    {
        // Read from the settings rather than written here, so the test follows the unlock level
        // when the balance of the game changes.
        var unlock = Game.GameSettings.GetBoosterMinMatch3Level(BoosterType.Tornado);
        Game.CustomTempLevel = null;
        // With the record emptied first, the id looked for at the end can only have been written
        // during this test.
        StorageController.Instance.Progress.UnlockedPrelevelBoosters.Clear();
        // Wins levels until the current one is no longer below the unlock level. The loop ends
        // only because each win raises what GetMatch3Level returns; a player already at the unlock
        // level wins none.
        while (Game.GetMatch3Level(false, true) < unlock)
            Game.CompleteMatch3Level(0, 0);
        // Counted after the levels are won, so anything they gave is already included and the one
        // extra booster expected below comes from the window.
        var before = Game.GetBoosterCount(BoosterType.Tornado);

        var window = Windows.RequireWindow<UIMatch3TaskWindow>(UIConstants.WINDOW_TASK_FOR_LEVEL);
        // Single also proves that the window has exactly one porthole for this booster; none or
        // two would throw here.
        var toggle = window.boosterElements.OfType<UIPreLevelBoosterElement>().Single(element => element.boosterType == BoosterType.Tornado);
        window.OpenWindow();
        // Once the padlock has gone and before the booster's picture comes, the porthole is lit, not empty.
        RunSeconds(2.4f);
        // At 2.4 seconds neither the padlock nor the picture may be active. This is the gap in
        // which an unlit porthole would look empty.
        Assert.False(toggle.lockSkeleton.SceneObject.IsActiveSelf || toggle.boosterIcon.SceneObject.IsActiveSelf);
        // Comparing with true makes a toggle without particles fail as well, since the
        // null-conditional chain then gives null.
        Assert.True(toggle.unlockParticles?.SceneObject.GetAllInChildren<ParticleEmitter>().Any(glow => glow.IsPlaying) == true,
            "The opened porthole stands empty until its booster comes.");
        // Brings the time since opening to 3.9 seconds, by which the picture must have come.
        RunSeconds(1.5f);
        Assert.True(toggle.boosterIcon.SceneObject.IsActiveSelf);

        Assert.Equal(before + 1, Game.GetBoosterCount(BoosterType.Tornado));
        Assert.Contains((int)BoosterType.Tornado, StorageController.Instance.Progress.UnlockedPrelevelBoosters);
        // The second opening happens at the same level, so a gift tied to the level alone would be
        // given again and leave before + 2. The count must stay at before + 1.
        window.CloseWindow();
        RunSeconds(Animation);
        window.OpenWindow();
        RunSeconds(Animation);
        Assert.Equal(before + 1, Game.GetBoosterCount(BoosterType.Tornado));
    }

    [Fact]
    public void A_booster_s_lesson_due_at_its_unlock_level_rings_it_once_the_pre_level_window_is_open_and_its_ring_takes_it()
    {
        var unlock = Game.GameSettings.GetBoosterMinMatch3Level(BoosterType.Tornado);
        Game.CustomTempLevel = null;
        while (Game.GetMatch3Level(false, true) < unlock)
            Game.CompleteMatch3Level(0, 0);
        // Both windows are fetched before anything opens, so the same lesson window can be checked
        // first as hidden and later as holding the lesson.
        var lessons = Windows.RequireWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE);
        var window = Windows.RequireWindow<UIMatch3TaskWindow>(UIConstants.WINDOW_TASK_FOR_LEVEL);

        // Not due: the window opens alone.
        window.OpenWindow();
        RunSeconds(Animation);
        Assert.False(lessons.IsWindowVisible());
        window.CloseWindow();
        RunSeconds(Animation);

        var key = Game.FUE.GetUnlockBoosterFUEKey(BoosterType.Tornado);
        // Scheduling the key is the only thing that differs from the first opening, so the lesson
        // seen below is caused by it.
        Game.FUE.ScheduleFUE(key);
        window.OpenWindow();
        RunSeconds(Animation);
        // Single rejects a second lesson stacked on the first, and IsType accepts only this exact
        // class, not one derived from it.
        var lesson = Assert.IsType<UIFUEObjectUnlockBooster>(lessons.fueObjectsRoot.SceneObject.GetAllInChildren<UIFUEObject>().Single());
        // Showing the lesson uses up its schedule, which is what keeps it from ringing again at
        // the next opening.
        Assert.False(Game.FUE.IsFUEScheduled(key));
        // While the lesson waits for its tap the window refuses the escape key; otherwise the
        // window could close under the ring.
        Assert.True(window.IsPreventWindowEscapeEnabled);

        // The tap goes to the lesson's own button, not the window's toggle. It has to select the
        // booster and also release the escape key.
        lesson.OnBoosterButtonClick();
        RunSeconds(Animation);
        Assert.True(Game.IsBoosterSelected(BoosterType.Tornado));
        Assert.False(window.IsPreventWindowEscapeEnabled);
        window.CloseWindow();
        RunSeconds(Animation);
    }

    [Fact]
    public void A_locked_booster_says_from_which_level_it_opens_even_when_owned_and_stops_saying_so_once_open()
    {
        Game.CustomTempLevel = null;
        // Three are owned while the level is still too low, so a refusal below comes from the lock
        // and not from an empty stock.
        Game.AddBooster(BoosterType.Bomb_line, 3);
        var window = Windows.RequireWindow<UIMatch3TaskWindow>(UIConstants.WINDOW_TASK_FOR_LEVEL);
        var line = window.boosterElements.OfType<UIPreLevelBoosterElement>().Single(element => element.boosterType == BoosterType.Bomb_line);
        var unlock = Game.GameSettings.GetBoosterMinMatch3Level(BoosterType.Bomb_line);
        window.OpenWindow();
        RunSeconds(Animation);
        Assert.True(line.unlockLevelText!.SceneObject.IsActiveSelf);
        // The number is formatted with the invariant culture and only looked for inside the text,
        // so the wording around it may change.
        Assert.Contains(unlock.ToString(CultureInfo.InvariantCulture), line.unlockLevelText.Text);
        // The press on the locked booster must select nothing and open the popup that explains the
        // lock instead.
        window.BuyBoostA();
        RunSeconds(Animation);
        Assert.False(Game.IsBoosterSelected(BoosterType.Bomb_line));
        var locked = Windows.RequireWindow<UILockedElementPopup>(UIConstants.POPUP_LOCKED_ELEMENT);
        Assert.True(locked.IsWindowVisible());
        // The popup is closed before the window beneath it, so that the second opening starts with
        // neither of them on screen.
        locked.ClosePopupAccepted();
        RunSeconds(Animation);
        window.CloseWindow();
        RunSeconds(Animation);

        while (Game.GetMatch3Level(false, true) < unlock)
            Game.CompleteMatch3Level(0, 0);
        window.OpenWindow();
        RunSeconds(Animation);
        // The same element object is read again after reopening, so the window must refresh its
        // caption on each opening and not only when it is built.
        Assert.False(line.unlockLevelText.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void Each_locked_booster_beside_the_board_says_from_which_level_it_opens_and_an_open_one_says_nothing()
    {
        Game.CustomTempLevel = null;
        // Stopping at the lasso's unlock level gives a mixed row: the lasso itself is open, and
        // boosters with a higher unlock level are still locked.
        var lasso = Game.GameSettings.GetBoosterMinMatch3Level(BoosterType.Lasso);
        while (Game.GetMatch3Level(false, true) < lasso)
            Game.CompleteMatch3Level(0, 0);
        Windows.RequireWindow<UISimpleWindow>(HUDController.WINDOW_POMBLE_GAME_UI).OpenWindow();
        RunSeconds(Animation);

        var slots = HUDController.GetPanelBoosters()!.OfType<UIBoosterElement>().ToList();
        // The count guards the check that follows, since Assert.All passes on an empty list.
        Assert.Equal(5, slots.Count);
        Assert.All(slots, slot =>
        {
            var opens = Game.GameSettings.GetBoosterMinMatch3Level(slot.boosterType);
            var caption = slot.unlockLevelText!;
            // The comparison is strict because a booster opens on reaching its level: for the
            // lasso, opens equals lasso, so its caption must be hidden. One level higher and the
            // caption must show.
            Assert.Equal(opens > lasso, caption.SceneObject.IsActiveSelf);
            if (opens > lasso)
                Assert.Equal($"From level {opens}", caption.Text);
        });
    }

    [Fact]
    public void The_start_window_lists_the_colour_goals_in_the_order_of_the_level_s_panel()
    {
        (int, int)[] goals = [(11, 3), (3, 20), (4, 15), (5, 9), (28, 6)];
        // The input has 3, 4, 5 in rising order and they come back as 5, 4, 3, while 11 stays
        // first and 28 last. Each goal keeps its own count through the sort, as (5, 9) does.
        Assert.Equal([(11, 3), (5, 9), (4, 15), (3, 20), (28, 6)], UIMatch3TaskWindow.InPanelOrder(goals));
    }

    [Fact]
    public void Closing_the_pre_level_window_without_playing_clears_the_choice_every_time()
    {
        var window = Windows.RequireWindow<UIMatch3TaskWindow>(UIConstants.WINDOW_TASK_FOR_LEVEL);
        // Two rounds, because a clearing that worked only on the first close would pass a single
        // one.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            window.OpenWindow();
            RunSeconds(Animation);
            // The choice is made in the game's state directly, so the close must clear that state
            // and not just the look of a toggle.
            Game.SelectBooster(BoosterType.Bomb_line);
            window.CloseWindow();
            RunSeconds(Animation);
            Assert.False(Game.IsBoosterSelected(BoosterType.Bomb_line));
        }
    }

    [Fact]
    public void A_retry_pressed_without_lives_works_once_a_life_is_back()
    {
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        RunUntil(() => FieldCamera.HasInstance && SessionAssistant.logic != null);
        var window = Windows.RequireWindow<UITryLevelAgainWindow>(UIConstants.WINDOW_TRY_LEVEL_AGAIN);
        window.SetData(3);
        window.OpenWindow();
        RunSeconds(Animation);
        // With every heart gone, the first retry below has nothing to play with.
        while (Game.GetHearts() > 0)
            Game.RemoveOneHeart();

        // No time runs between the two presses, so the refused one must not leave the button
        // blocked, not even for a moment.
        window.ButtonRetryAction();
        Game.AddHearts(1);
        window.ButtonRetryAction();
        RunSeconds(Animation);

        // The window goes only when a retry is accepted, so its absence shows that the second
        // press was taken.
        Assert.False(window.IsWindowVisible());
    }

    /// <summary>
    /// The guide beside a loss or a quit slides away as the level is tried again; its window goes with it, where it stayed open with
    /// nobody in it and took the back key, which then neither paused the level nor offered to leave it.
    /// </summary>
    [Fact]
    public void The_guides_window_closes_once_its_character_has_slid_away()
    {
        var guide = Windows.RequireWindow<UIMatch3ZovizWindow>(UIConstants.POPUP_MATCH3_ZOVIZ);
        guide.ShowZoviz(happy: false, trigger: null);
        RunSeconds(Animation);

        // Two hides in a row with opposite moods: the second arrives while the first is still
        // sliding and must not cancel the closing of the window.
        guide.HideZoviz(happy: true);
        guide.HideZoviz(happy: false);
        RunSeconds(2);

        Assert.False(guide.IsWindowVisible());
        // Checked besides visibility, since a window could be out of sight and still be listed as
        // active.
        Assert.DoesNotContain(guide, Windows.DebugGetActiveWindows());
    }

    [Theory]
    [InlineData(UIConstants.WINDOW_OUT_OF_MOVES)]
    [InlineData(UIConstants.WINDOW_TIME_UP)]
    [InlineData(UIConstants.WINDOW_LIZARD_RUN_AWAY)]
    public void The_back_key_never_closes_a_loss_window(string id)
    {
        // The shared base type is enough here, as opening, escape and visibility are the same
        // calls for all three windows.
        var window = Windows.RequireWindow<UIBaseWindow>(id);
        window.OpenWindow();
        RunSeconds(Animation);

        window.TryCloseWindowByEscapeButton();
        RunSeconds(Animation);

        Assert.True(window.IsWindowVisible());
    }

    [Fact]
    public void A_loss_window_that_opens_under_a_tapping_finger_sells_nothing_until_it_has_settled()
    {
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        RunUntil(() => FieldCamera.HasInstance && SessionAssistant.logic != null && HUDController.HasInstance);
        // Enough coins for a purchase to succeed, so a tap wrongly accepted would show as a lower
        // balance instead of being refused for lack of money.
        Game.AddCurrency(5000, SoftCurrencyType.Coins);
        var before = Coins;
        var window = Windows.RequireWindow<UITimeUpWindow>(UIConstants.WINDOW_TIME_UP);
        window.SetData([new PanelCollectingTask(0, 20) { Collected = 16 }], 1);
        // The deal exists only once SetData has chosen it, so the price is read after that call.
        var price = window.ActualDeal!.price;
        var play = window.SceneObject.GetAllInChildren<Button>().Single(button => button.Name == "Continue");

        // A quick player taps four times a second, and the window opens where the board's lower rows were.
        window.OpenWindow();
        // The taps land at 0, 0.25 and 0.5 seconds after opening. The button's centre is worked
        // out again for each one, so a button that moves with the opening animation is still hit.
        for (var tap = 0; tap < 3; tap++)
        {
            Player.Click(play.LayoutRect.ScreenRect().Center);
            RunSeconds(0.25f);
        }

        Assert.Equal(before, Coins);
        Assert.True(window.IsWindowVisible());

        RunSeconds(Animation);
        // The same tap on the same button now buys, which proves that the earlier ones were held
        // back by timing and did not simply miss. The balance falls by exactly one price.
        Player.Click(play.LayoutRect.ScreenRect().Center);
        Assert.Equal(before - price, Coins);
    }

    [Theory]
    [InlineData(5000)]
    [InlineData(181)]
    public void A_booster_sold_in_a_level_takes_no_tap_while_it_settles_and_says_before_and_in_the_bank_how_many_coins_it_lacks(int coins)
    {
        Windows.FindWindow(UIConstants.WINDOW_PLAY_VIDEO_INTRO)?.HideWindowImmediately();
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        RunUntil(() => FieldCamera.HasInstance && SessionAssistant.logic != null && HUDController.HasInstance);
        // This and the next step set the balance to exactly the case's number: first raised if too
        // low, then the surplus is spent. With 300 coins and the case 181, nothing is added and
        // 119 are spent.
        if (Coins < coins)
            Game.AddCurrency(coins - Coins, SoftCurrencyType.Coins);
        Assert.True(Coins == coins || Game.TrySpendCoins(Coins - coins, PurchaseCategory.None, "-"));
        // Adding the negative of the current count brings the stock to zero, so the lasso has to
        // be bought.
        Game.AddBooster(BoosterType.Lasso, -Game.GetBoosterCount(BoosterType.Lasso));
        var price = Game.GetBoosterPrice(BoosterType.Lasso);
        var lasso = HUDController.Instance.SceneObject.GetAllInChildren<UIShopBoosterElement>(includeInactive: true)
            .First(element => element.boosterType == BoosterType.Lasso);
        var window = Windows.RequireWindow<UIBuyBoosterWindow>(UIConstants.WINDOW_BUY_BOOSTER);
        var buy = window.SceneObject.GetAllInChildren<Button>().Single(button => button.Name == "Buy");
        // The board must be at rest and input unlocked before the press, or the lasso could be
        // refused for a reason other than its empty stock.
        RunUntil(() => SessionAssistant.main!.CanIWait() && !ControlAssistant.IsInputLocked);
        // The level's lesson is put away: its words would lie over the box.
        SessionAssistant.main!.SceneObject.Get<Quillmoor.Match3.Rules.FUEController>()?.Destroy();
        Windows.FindWindow("Match3FUEWindowContinue")?.HideWindowImmediately();

        // The press on the empty lasso opens the box where the board was, and the next taps were meant for the board.
        Assert.False(lasso.CanUse());
        for (var tap = 0; tap < 3; tap++)
        {
            Player.Click(buy.LayoutRect.ScreenRect().Center);
            RunSeconds(0.25f);
        }

        Assert.Equal((coins, 0), (Coins, Game.GetBoosterCount(BoosterType.Lasso)));
        // The test never opens this window itself: CanUse opened it while answering false, and the
        // three early taps have not closed it.
        Assert.True(window.IsWindowVisible());
        // The shortfall line shows before any purchase is tried, and only in the case where the
        // balance is below the price.
        Assert.Equal(coins < price, window.ShortfallText!.SceneObject.IsActiveSelf);

        RunSeconds(Animation);
        Player.Click(buy.LayoutRect.ScreenRect().Center);
        RunSeconds(Animation);
        var bank = Windows.RequireWindow<UIBankPopup>(UIConstants.POPUP_BANK);
        if (coins >= price)
        {
            // The price buys a pack of three, and the bank stays closed because the coins were
            // enough.
            Assert.Equal((coins - price, 3, false), (Coins, Game.GetBoosterCount(BoosterType.Lasso), bank.IsWindowVisible()));
            return;
        }

        var lacking = (price - coins).ToString(CultureInfo.InvariantCulture);
        // With 181 coins the window and the bank must both name price - 181, so the player reads
        // the same number in the two places.
        Assert.Contains(lacking, window.ShortfallText.Text);
        // The refused purchase takes nothing: the balance is still whole when the bank opens.
        Assert.Equal((coins, true), (Coins, bank.IsWindowVisible()));
        Assert.True(bank.shortfallText!.SceneObject.IsActiveSelf);
        Assert.Contains(lacking, bank.shortfallText.Text);
    }

    [Fact]
    public void A_continue_that_the_coins_do_not_reach_opens_the_bank_saying_how_many_are_missing_and_the_bank_says_it_only_then()
    {
        var window = Windows.RequireWindow<UITimeUpWindow>(UIConstants.WINDOW_TIME_UP);
        window.SetData([new PanelCollectingTask(0, 20) { Collected = 16 }], 1);
        var price = window.ActualDeal!.price;
        // Raises the balance to at least the price, so the spending below is always a positive
        // amount of 120 or more.
        if (Coins < price)
            Game.AddCurrency(price - Coins, SoftCurrencyType.Coins);
        // Leaves the balance exactly 120 short. With a price of 900, for example, 780 coins
        // remain.
        Assert.True(Game.TrySpendCoins(Coins - (price - 120), PurchaseCategory.None, "-"));
        window.OpenWindow();
        RunSeconds(Animation * 2);

        window.ButtonPlayAction();
        RunSeconds(Animation);
        var bank = Windows.RequireWindow<UIBankPopup>(UIConstants.POPUP_BANK);
        Assert.True(bank.IsWindowVisible());
        Assert.True(bank.shortfallText!.SceneObject.IsActiveSelf);
        Assert.Contains("120", bank.shortfallText.Text);
        Assert.Equal(price - 120, Coins);

        // The bank is now opened directly, not from a failed purchase, so the message of the
        // previous visit must not linger.
        bank.CloseWindowAction();
        RunSeconds(Animation);
        bank.OpenPopup();
        RunSeconds(Animation);
        Assert.False(bank.shortfallText.SceneObject.IsActiveSelf);
    }

    [Theory]
    [InlineData(BoosterType.Lasso, "Lasso")]
    [InlineData(BoosterType.MowingMachine, "Mower")]
    public void The_window_that_sells_a_booster_names_it(BoosterType booster, string name)
    {
        var window = Windows.RequireWindow<UIBuyBoosterWindow>(UIConstants.WINDOW_BUY_BOOSTER);
        // SetData returns the window itself, which lets the booster be set and the popup opened in
        // one chain, in that order.
        window.SetData(booster, 1200).OpenPopup();
        RunSeconds(Animation);

        Assert.True(window.BoosterName!.SceneObject.IsActive);
        Assert.Equal(name, window.BoosterName.Text);
    }

    /// <summary>The map's top bar reads coins, then stars; the level's and the journal's counters read the same, the others after.</summary>
    [Fact]
    public void The_level_and_the_journal_show_the_balances_in_the_map_s_order()
    {
        var map = Windows.RequireWindow<UIGameWindow>(UIConstants.WINDOW_GAME_UI).currencyController;
        var journal = Windows.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL);
        // Both counters are laid out before they are measured: the journal is opened here and the
        // level loaded next, since the order is read from places on the screen.
        journal.OpenWindow();
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        RunUntil(() => FieldCamera.HasInstance && SessionAssistant.logic != null && HUDController.HasInstance);
        RunSeconds(Animation);

        SoftCurrencyType[] order = [SoftCurrencyType.Coins, SoftCurrencyType.Stars, SoftCurrencyType.Materials, SoftCurrencyType.Food];
        // The map shows only coins and stars, so it is held against the first two entries; the
        // other two counters must show all four.
        Assert.Equal(order[..2], InReadingOrder(map));
        Assert.Equal(order, InReadingOrder(HUDController.Instance.currencyController!));
        Assert.Equal(order, InReadingOrder(journal.currencyControllers[0]));

        // Sorts by height from the top, as a larger Y is higher, then from left to right. Rounding
        // keeps one row together: centres at 1040.2 and 1039.8 both become 1040 and are then
        // ordered by X.
        static SoftCurrencyType[] InReadingOrder(UICurrencyController counters) => [.. counters.items
            .Select(entry => (entry.Key, Place: entry.Value.LayoutRect.ScreenRect()))
            .OrderByDescending(entry => Math.Round(entry.Place.Center.Y)).ThenBy(entry => entry.Place.X).Select(entry => entry.Key)];
    }

    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2520)]
    public void The_ribbons_of_a_levels_tallest_windows_keep_clear_of_the_counters_above_them(int width)
    {
        // The screen is resized before the level loads, so the layout is built for this width. The
        // three cases run from 4:3 through 16:9 to an ultra-wide 21:9.
        Screen.Resize(width, 1080);
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        RunUntil(() => FieldCamera.HasInstance && SessionAssistant.logic != null && HUDController.HasInstance);
        var loss = Windows.RequireWindow<UIOutOfMovesWindow>(UIConstants.WINDOW_OUT_OF_MOVES);
        loss.SetData([new PanelCollectingTask(0, 14) { Collected = 9 }], 1, withTimerMoves: false);
        loss.OpenWindow();
        // With a tournament running it shows its parts too, and is at its tallest.
        loss.TournamentPart!.SceneObject.SetActive(true);
        loss.TournamentScoreCountText!.SceneObject.SetActive(true);
        RunSeconds(Animation);
        AssertClearOfCounters(loss, "Ribbon");
        loss.CloseWindow();
        RunSeconds(Animation);

        var win = Windows.RequireWindow<UILevelCompleteWindow>(UIConstants.WINDOW_COMPLETE_LEVEL);
        win.SetData([new LevelReward { type = SoftCurrencyType.Stars, count = 1 }], 9, 100, 20, false);
        win.OpenWindow();
        // The win window plays a longer entrance than the loss window, so it gets four seconds
        // before its title is measured.
        RunSeconds(4);
        AssertClearOfCounters(win, "Title");
    }

    [Fact]
    public void After_continue_the_win_window_leaves_as_its_star_and_coins_go_and_never_stands_emptied()
    {
        const float step = 0.05f;
        var win = Windows.RequireWindow<UILevelCompleteWindow>(UIConstants.WINDOW_COMPLETE_LEVEL);
        win.SetData([new LevelReward { type = SoftCurrencyType.Stars, count = 1 }], 9, 100, 20, false);
        win.OpenWindow();
        RunSeconds(4);
        var frame = win.mainFrame.Require<FadeGroup>();
        // Starting from full opacity makes the first value below 1 in the loop a sure sign that
        // the frame has begun to leave.
        Assert.Equal(1, frame.Alpha);

        win.ButtonContinueAction();
        float? emptied = null, leaving = null;
        // Samples every 0.05 seconds and stops at the first step where the frame fades, or after
        // about 2.5 seconds if it never does.
        for (var time = step; time < 2.5f && leaving == null; time += step)
        {
            RunSeconds(step);
            // Empty means that none of the three parts is active any more. The ??= keeps the first
            // such moment, and later steps do not move it.
            if (!new[] { win.HorseshoeElement, win.CoinIconElement, win.CoinsNumberElement }.Any(part => part.SceneObject.IsActive))
                emptied ??= time;
            if (frame.Alpha < 1)
                leaving = time;
        }

        // The parts must be gone no later than the step in which the frame starts to fade, since
        // the loop stops there.
        Assert.NotNull(emptied);
        // Emptied at 1.00 and leaving at 1.25 passes; leaving at 1.35 fails. If the frame never
        // left, the difference is null, the comparison is false and the message says "none".
        Assert.True(leaving - emptied < 0.3f, $"The frame stood emptied from {emptied:0.00} s and began to leave at {leaving?.ToString("0.00") ?? "none"} s.");
    }

    /// <summary>
    /// Compares the two in screen coordinates, so it does not matter that they belong to different
    /// windows. It needs the level's HUD loaded and the window already at rest, or it would measure
    /// a place in mid-animation.
    /// </summary>
    private static void AssertClearOfCounters(UIBaseWindow window, string ribbonName)
    {
        var counters = HUDController.Instance.UserPanelTrans!.LayoutRect.ScreenRect();
        var ribbon = window.SceneObject.GetAllInChildren<Image>().First(image => image.Name == ribbonName).LayoutRect.ScreenRect();
        Assert.False(ribbon.Overlaps(counters), $"The ribbon {ribbon} of {window.nameId} overlaps the counters {counters}.");
    }

    /// <summary>
    /// Rows count from zero. A first loss sells row 1 with or without a purchase behind it, and a
    /// second loss after one purchase moves on to row 2, where no video is offered.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, true)]
    [InlineData(2, 1, 2, false)]
    [InlineData(1, 1, 1, true)]
    public void The_first_loss_of_a_level_sells_row_one_and_a_bought_continue_moves_on_a_row(
        int failNumber, int bought, int soldRow, bool video)
    {
        // Four rows priced 100, 200, 300 and 400, so the price alone tells which row was sold.
        Game.GameSettings.failDeals = [.. Enumerable.Range(0, 4).Select(row => new DealForFail { price = 100 * (row + 1), moves = 5, adsMoves = 3 })];
        var window = Windows.RequireWindow<UIOutOfMovesWindow>(UIConstants.WINDOW_OUT_OF_MOVES);
        // Must be set before SetData, which picks the deal from it together with the loss number.
        window.purchases = bought;

        window.SetData([], failNumber, withTimerMoves: false);

        // For soldRow 1 the expected price is 100 * 2 = 200, and for soldRow 2 it is 300.
        Assert.Equal((100 * (soldRow + 1), video), (window.ActualDeal.price, window.IsVideoOffered));
        Assert.Equal(video, window._adsButtonView!.SceneObject.IsActiveSelf);
        if (video)
        {
            // The moves a video gives read as moves gained, "+3" as on the deal's badge, not as a count of films.
            var face = window._adsButtonView.SceneObject.GetAllInChildren<Label>(includeInactive: true).Where(label => label.SceneObject.IsActiveSelf).Select(label => label.Text);
            // The visible labels are joined first, so the text may be split over several of them
            // as long as it ends with the gain.
            Assert.EndsWith("+3", string.Concat(face), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_time_up_deal_shows_its_boosters_with_a_count_only_where_there_is_more_than_one()
    {
        // One booster of the first kind and two of the second, to cover both sides of the rule in
        // a single deal.
        Game.GameSettings.failDeals = [new DealForFail { price = 900, time = 20, BombLineCount = 1, BombCrossCount = 2 }];
        var window = Windows.RequireWindow<UITimeUpWindow>(UIConstants.WINDOW_TIME_UP);

        window.SetData([], 0);

        // The label's parent is checked, not the label, because the whole badge around the number
        // is switched off.
        var shown = window.BoostersContainer.SceneObject.GetAllInChildren<UIBoosterInFail>(includeInactive: true)
            .Select(item => (item.Image.Sprite, item.Label.Transform.Parent!.SceneObject.IsActiveSelf, item.Label.Text)).ToList();
        Assert.Equal([(window.BombLineIcon, false, ""), (window.BombCrossIcon, true, "2")], shown);
    }

    [Theory]
    [InlineData(2, "TryAgain.TextNoBoosters")]
    [InlineData(20, "TryAgain.Text")]
    public void A_lost_life_asks_for_a_booster_only_once_one_can_be_picked(int level, string text)
    {
        Game.CustomTempLevel = null;
        // Progress is written directly, which reaches the level without winning those before it.
        StorageController.Instance.Progress.Match3Level = level;
        var window = Windows.RequireWindow<UITryLevelAgainWindow>(UIConstants.WINDOW_TRY_LEVEL_AGAIN);
        window.SetData(level);
        window.OpenWindow();
        RunSeconds(Animation);

        // The expected text is looked up by key, so a new wording in the language table does not
        // break the test.
        Assert.Equal(Language.Get(text, "Match3"), window.DefaultDescription.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void Every_booster_that_is_announced_says_how_it_is_used_and_one_that_has_no_such_line_hides_it()
    {
        var window = Windows.RequireWindow<UIBoosterUnlockedWindow>(UIConstants.WINDOW_BOOSTER_UNLOCKED);
        var announced = Game.GameSettings.boosterSettings.Where(booster => booster.showUnlockPopup).Select(booster => booster.type).ToList();
        // Without this, an empty list would pass both checks on the texts below.
        Assert.NotEmpty(announced);

        // SetData returns the same window each time, so a line must be read before the next
        // booster is set. The lazy Selects do this one booster at a time; a ToList between them
        // would read the last booster's line for all.
        var uses = announced.Select(type => window.SetData(type).BoosterUse).Select(use => (use.SceneObject.IsActiveSelf, use.Text)).ToList();

        Assert.All(uses, use => Assert.True(use.IsActiveSelf && !string.IsNullOrWhiteSpace(use.Text)));
        // Distinct texts show that each booster has its own line, not one shared by several.
        Assert.Equal(announced.Count, uses.Select(use => use.Text).Distinct().Count());
        // Set last on the same window, so the line left by the previous booster must be actively
        // hidden.
        Assert.False(window.SetData(BoosterType.Warhead).BoosterUse.SceneObject.IsActiveSelf);
    }
}
