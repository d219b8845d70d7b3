/*
 * Checks that a reward is paid once for each time it is due, however many ways the player has of
 * collecting or leaving. The tests open the real windows, call two or more of the paths that can
 * pay with no RunSeconds between them, and then let the animations finish. Coins are compared with
 * the balance read at the start, so a double payment shows as a larger difference. The chest tests
 * also follow the saved count of chests taken, and the letter tests go through the mail system.
 */
namespace Quillmoor.Game.Tests.Economy;

public sealed class GrantOnceTests : EconomyFixture
{
    [Fact]
    public void The_daily_bonus_is_collected_once_however_often_it_is_left()
    {
        var (before, collected) = (Coins, 0);
        var window = Windows.RequireWindow<UIDailyBonusWindow>(UIConstants.WINDOW_DAILY_BONUS);
        window.SetData(DailyBonus.DaysOf(ResourceManager.GetDailyBonusSettings(), 1), CoinsProduct(50), () => collected++);
        window.OpenWindow();
        RunSeconds(Animation);

        // The button, the escape handler and the key press follow one another before the closing
        // animation is given time, so each could reach the grant while the window is still there.
        window.CollectRewardButtonClick();
        window.TryCloseWindowByEscapeButton();
        Player.Press(Key.Escape);
        RunSeconds(Animation);

        Assert.Equal((before + 50, 1), (Coins, collected));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chest_of_a_cutscene_is_granted_once_whether_collected_or_closed(bool collect)
    {
        var before = Coins;
        var chest = Windows.RequireWindow<UIRewardChestPopup>(UIConstants.POPUP_REWARD_CHEST);
        chest.SetData(PackOf(CoinsProduct(70, CurrencySource.Event)), CurrencySource.Event);
        chest.OpenWindow();
        RunSeconds(Animation);

        // Without the collect click the chest is only closed, and closing alone must still pay the
        // 70 coins. Both cases then close twice, so the second close must add nothing.
        if (collect)
            chest.OnCollectClick();
        chest.CloseWindow();
        chest.CloseWindow();
        RunSeconds(Animation);

        Assert.Equal(before + 70, Coins);
    }

    [Fact]
    public void The_map_chest_grants_nothing_before_its_level_and_counts_by_the_main_level()
    {
        var before = Coins;
        var chest = Windows.RequireWindow<UIRewardChestPopup>(UIConstants.POPUP_REWARD_CHEST);
        // No pack is handed over here, so with the Chest source the window has to work out its
        // reward, and whether one is due, from the player's level.
        chest.SetData(null, CurrencySource.Chest);
        chest.OpenWindow();
        RunSeconds(Animation);
        chest.OnOpenClick();
        chest.OnCollectClick();
        RunSeconds(Animation);

        Assert.Equal((before, 0), (Coins, StorageController.Instance.Progress.RewardChestTaked));
    }

    [Fact]
    public void The_map_chest_pays_again_at_its_next_level_in_the_same_run()
    {
        ActionManager.Instance.Stop(save: false);
        // The count starts at zero, so the 2 expected at the end stands for exactly the two chests
        // paid below.
        var progress = StorageController.Instance.Progress;
        (progress.RewardChestInitialized, progress.RewardChestTaked) = (true, 0);
        var hud = Windows.RequireWindow<UIGameWindow>(UIConstants.WINDOW_GAME_UI);
        var chest = Windows.RequireWindow<UIRewardChestPopup>(UIConstants.POPUP_REWARD_CHEST);

        var paid = new List<int>();
        // Both rounds use the same window object, so whatever the first payment marks as done must
        // be cleared before level 20 can pay.
        foreach (var level in new[] { 10, 20 })
        {
            progress.Match3Level = level;
            var before = Coins;
            hud.OnRewardChestClick();
            // Waits for the window's own state instead of a fixed time, so the clicks come only
            // once it is fully open.
            RunUntil(chest.IsWindowCompletelyOpen);
            chest.OnOpenClick();
            chest.OnCollectClick();
            RunSeconds(Animation);
            paid.Add(Coins - before);
        }

        // The message lists both payments, so "paid 40, 0" would show at once that the second
        // chest was the one that failed.
        Assert.All(paid, coins => Assert.True(coins > 0, $"paid {string.Join(", ", paid)}"));
        Assert.Equal(2, progress.RewardChestTaked);
    }

    [Fact]
    public void A_reward_without_a_card_leaves_no_empty_slot_among_those_the_chest_deals()
    {
        var unseen = CoinsProduct(5, CurrencySource.Event);
        unseen.Source.template = "";
        var chest = Windows.RequireWindow<UIRewardChestPopup>(UIConstants.POPUP_REWARD_CHEST);
        chest.SetData(PackOf(unseen, CoinsProduct(70, CurrencySource.Event)), CurrencySource.Event);

        chest.OpenWindow();
        RunSeconds(Animation);

        // The only card belongs to the second product of the pack, yet it must sit in the first
        // root: slots are counted by cards dealt, not by position in the pack.
        Assert.Equal(chest.rewardRoots[0], Assert.Single(chest.uiRewards).Transform.Parent);
        Assert.Equal(["70", ""], chest.rewardAmountText.Take(2).Select(text => text.Text));
        chest.CloseWindow();
    }

    [Fact]
    public void Opening_the_welcome_back_gift_and_going_on_claims_the_letter_once()
    {
        var before = Coins;
        var mail = Game.MailSystem.GetMailById("MissingFor3Days")!;
        var popup = (UIMissingForNDaysPopup)Windows.LoadWindowByTemplate(Resources.Load<UIBaseMailPopup>("MailWindows/MissingForNDaysPopup")!, true);
        popup.OpenMailPopup(mail, (Action?)null);
        RunSeconds(Animation);

        // The gift's own action and the continue tap both lead to the claim. The total of 100
        // shows that the second one finds it already done.
        popup.PerformReward();
        popup.OnContinueTap();
        RunSeconds(Animation);

        Assert.Equal(before + 100, Coins);
    }

    [Fact]
    public void The_welcome_back_letter_s_button_first_opens_the_gift_on_show_and_then_closes_without_paying_again()
    {
        var before = Coins;
        var mail = Game.MailSystem.GetMailById("MissingFor3Days")!;
        var popup = (UIMissingForNDaysPopup)Windows.LoadWindowByTemplate(Resources.Load<UIBaseMailPopup>("MailWindows/MissingForNDaysPopup")!, true);
        popup.OpenMailPopup(mail, (Action?)null);
        RunSeconds(Animation);

        // The first click pays and opens the present but must leave the window up, so the wait is
        // followed by a check that it is still visible.
        Player.Click("Take");
        RunSeconds(1.5f);
        Assert.True(popup.IsWindowVisible(), "The button paid the present and closed before it was seen.");
        Assert.True(popup.layourGroup.SceneObject.IsActiveSelf);
        Assert.Equal((before + 100, Language.Get("Continue", "Common")), (Coins, popup.buttonTextElement!.Text));

        // The button is still addressed as "Take" although its caption now reads as the translated
        // "Continue". This click only closes the window.
        Player.Click("Take");
        RunSeconds(Animation);
        Assert.Equal((false, before + 100), (popup.IsWindowVisible(), Coins));
    }

    [Fact]
    public void A_pending_letter_pays_once_per_time_it_was_given()
    {
        var (before, mail) = (Coins, Game.MailSystem.GetMailById("rewardFor3Days")!);
        // The same id is added twice and claimed three times below. The 300 coins are the total
        // for both copies, and the extra claim must add nothing and leave no trace of the id.
        Game.AddMail(mail.Id);
        Game.AddMail(mail.Id);

        Game.ClaimMail(mail);
        Game.ClaimMail(mail);
        Game.ClaimMail(mail);

        Assert.Equal(before + 300, Coins);
        Assert.DoesNotContain(mail.Id, Game.GetMailIds());
    }

    [Fact]
    public void The_chapter_letter_shows_the_coins_it_pays_and_pays_them_once()
    {
        var (before, mail) = (Coins, Game.MailSystem.GetMailById("trainingReward")!);
        var popup = ActionChapterReward.FindPopup(mail)!;
        popup.OpenMailPopup(mail, "training", null, false, false);
        // The amount is read after three seconds, when it must show the full 300 that the letter
        // then pays.
        RunSeconds(3);

        Assert.Equal("300", popup.CurrencyNumberText.Text);
        // Two taps with no time between them, as from an impatient player; only one may pay.
        popup.ButtonContinueAction();
        popup.ButtonContinueAction();
        RunSeconds(5);

        Assert.Equal(before + 300, Coins);
    }
}
