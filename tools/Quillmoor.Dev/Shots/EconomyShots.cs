/*
 * Stages reward windows over the map and pictures them under ui/. Each shot starts with
 * WorldShots.OpenMap, puts the game into the state its window needs through the shared
 * controllers, then opens the window and may click on through it. That state carries over between
 * the pictures of a shot, so the order of steps matters: a level, a stock or an offer is set
 * before the window that depends on it opens. Picture gives a window a second to settle, while
 * waits written out before player.Picture choose a moment in an animation.
 */
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The windows of rewards: the daily bonus, the chest, the lives, the counters' popup and the letters.</summary>
internal static class EconomyShots
{
    [Shot]
    private static void DailyBonus(Player player)
    {
        WorldShots.OpenMap(player);
        var settings = ResourceManager.GetDailyBonusSettings();
        var window = UIMainController.Instance.RequireWindow<UIDailyBonusWindow>(WINDOW_DAILY_BONUS);
        // The row of days and the reward to collect come from the same settings, and go in before
        // the window opens.
        window.SetData(Economy.DailyBonus.DaysOf(settings, streakDay: 3), settings.GetDayReward(2), null);
        window.OpenWindow();
        Picture(player, "daily-bonus");
        player.Click("Collect");
        // Kept under half a second so that the picture catches the reward on its way, not after it
        // has landed.
        player.Wait(0.45f);
        player.Picture("ui/daily-bonus-flight");
    }

    [Shot]
    private static void RewardChest(Player player)
    {
        WorldShots.OpenMap(player);
        var popup = UIMainController.Instance.RequireWindow<UIRewardChestPopup>(POPUP_REWARD_CHEST);
        popup.SetData(GameController.Instance.ChestsRewardsSettings!.ProductsPack[1], CurrencySource.Event);
        popup.OpenWindow();
        Picture(player, "reward-chest");
        player.Click("Open");
        player.Wait(1.5f);
        player.Picture("ui/reward-chest-opened");
        // The opened chest is closed and given half a second to leave, so that it does not stand
        // in the locked chest's picture.
        popup.CloseWindow();
        player.Wait(0.5f);
        UIMainController.Instance.RequireWindow<UIPombleChestPopup>("PombleChestPopup").OpenWindow();
        Picture(player, "reward-chest-locked");
    }

    [Shot]
    private static void Lives(Player player)
    {
        WorldShots.OpenMap(player);
        Shoot<UIMoreLivesPopUp>(player, POPUP_MORE_LIVES, popup =>
        {
            // Repeats the call until it first returns true; only then does the popup open, within
            // the same callback.
            while (!GameController.Instance.TrySubstractHeart())
                ;
            popup.OpenPopup();
        }, "more-lives");
        Shoot<UILivesPopup>(player, POPUP_LIVES, popup => popup.OpenPopup(), "lives");
        Shoot<UILivesFullPopup>(player, POPUP_LIVES_FULL, popup => popup.OpenPopup(), "lives-full");
        Shoot<UIReceiveCurrencyPopup>(player, POPUP_RECEIVE_CURRENCY, popup => popup.OpenWindow(), "receive-currency");
    }

    [Shot]
    private static void Letters(Player player)
    {
        WorldShots.OpenMap(player);
        var game = GameController.Instance;
        Preload("ChapterCompleteRewardPopup", "MissingForNDaysPopup");
        // The letter is kept because it has to be closed before the second one opens.
        var letter = game.AddMailAndOpenPopup(game.MailSystem.GetMailById("trainingReward")!);
        Picture(player, "letter");
        letter!.CloseWindow();
        player.Wait(1);
        game.AddMailAndOpenPopup(game.MailSystem.GetMailById("MissingFor7Days")!);
        Picture(player, "letter-welcome-back");
        // Its button opens the gift as a tap on the gift does, and leaves what it gave on show.
        player.Click("Take");
        player.Wait(2);
        player.Picture("ui/letter-welcome-back-opened");
    }

    /// <summary>Letter windows sit on the map screen; without one they go to the root.</summary>
    private static void Preload(params string[] windows)
    {
        // Windows already known are skipped, so none is loaded twice. The id doubles as the
        // template's name: MissingForNDaysPopup loads from MailWindows/MissingForNDaysPopup.
        foreach (var id in windows.Where(id => !UIMainController.Instance.HasWindow(id)))
            UIMainController.Instance.LoadWindowByTemplate(Resources.Load<UIBaseMailPopup>("MailWindows/" + id)!, attachToUIRoot: true);
    }

    [Shot]
    private static void SpecialOffer(Player player)
    {
        WorldShots.OpenMap(player);

        // A new player's first cutscene holds queued popups back: it is held, and its window put away.
        player.Wait(1);
        ActionManager.Instance.Pause(true);
        // The dialogue may not have opened yet, hence the null check; it is hidden at once,
        // without waiting for a closing animation.
        UIMainController.Instance.FindWindow(WINDOW_CHARACTER_DIALOGUE)?.HideWindowImmediately();
        var offers = GameController.Instance.SpecialOffers;
        // The offer goes in as a response would bring it, so that GetByKey can find it by its Id
        // below. Its end lies 47 * 3600 = 169,200 seconds ahead, which keeps it running throughout
        // the shot.
        offers.HandleOffersResponse(null,
        [
            new ResponseOffer
            {
                Id = "StarterPack", Priority = 10, Location = "Default,Bank", Asset = "StarterOffer", Percent = 60, Once = true, MaxBuildNumber = 1_000_000,
                End = DateTimeUtils.GetCurrentTime() + 47 * 3600, Version = 1,
                ProductKey = new ProductKey { Id = "quillmoor.offer.starter", Name = "starter", Price = 1.99f },
                PreviousProductKey = new ProductKey { Id = "quillmoor.coins.medium" },
                Rewards =
                [
                    new() { Id = "Coins", Amount = 3000 }, new() { Id = "BoosterBombLine", Amount = 2 }, new() { Id = "BoosterLasso", Amount = 2 },
                    new() { Id = "UnlimitedLives", Amount = 60 },
                ],
            },
        ]);
        offers.ShowSpecialOffer(offers.GetByKey("StarterPack"));
        Picture(player, "special-offer");
        UIMainController.Instance.FindWindow("SpecialOfferPopup")!.CloseWindow();
        player.Wait(0.5f);
        // The offer names Bank among its locations, so the bank is opened only after the offer has
        // been handed in.
        UIMainController.Instance.RequireWindow<UIBankPopup>(POPUP_BANK).OpenPopup();
        Picture(player, "bank");
    }

    [Shot]
    private static void Lootbox(Player player)
    {
        WorldShots.OpenMap(player);
        var game = GameController.Instance;
        // Lootboxes are offered only from their level on.
        StorageController.Instance.Progress.Match3Level = 26;
        // Two boxes, so that one is left to show after the first has been opened and its cards
        // accepted.
        game.AddLootbox(2, LootboxType.Default);
        // Refreshed after both the level and the stock have changed, and before the popup is
        // shown.
        game.LootboxController.RefreshState();
        game.LootboxController.ShowLootboxPopup();
        Picture(player, "lootbox-market");
        player.Click("ToInventory");
        Picture(player, "lootbox");
        player.Click("OpenLootbox");
        player.Wait(1.2f);
        player.Picture("ui/lootbox-opened");
        player.Wait(1.5f);
        player.Click("Accept");
        // Short enough to catch the cards leaving; the longer wait after it shows what follows
        // them.
        player.Wait(0.2f);
        player.Picture("ui/lootbox-cards-away");
        player.Wait(1);
        player.Picture("ui/lootbox-next");
        player.Click("LootboxPopup/Close");
        player.Wait(0.2f);
        player.Picture("ui/lootbox-to-market");
        player.Wait(1);
        // The first pack's price, as the game's language writes it.
        var market = UIMainController.Instance.OpenedWindows.OfType<UILootboxWindow>().Single().spawnContainer;
        // The button is found by the text it shows, so the price is read from the pack instead of
        // being written here. First needs at least one pack in the market.
        player.Click(market.SceneObject.GetAllInChildren<UILootboxElement>().First().priceText!.Text);
        player.Wait(0.5f);
        player.Picture("ui/lootbox-taken");
    }

    [Shot]
    private static void LiveEvent(Player player)
    {
        WorldShots.OpenMap(player);
        // The fair comes from the thirtieth level on.
        StorageController.Instance.Progress.Match3Level = 30;
        GameController.Instance.EventController.UpdateEvents();
        // An event that is not there yet gives null, which counts as not started, so the wait goes
        // on.
        player.WaitUntil(() => GameController.Instance.EventController.GetByKey("RanchFair")?.IsStarted() == true, "the fair");
        var popup = GameController.Instance.EventController.GetByKey("RanchFair")!.GetSpecialEventPopup()!;
        popup.OpenWindow();
        Picture(player, "event-fair");

        // Once every level is won, the fair sends the player to the journal's tasks.
        popup.CloseWindow();
        player.Wait(0.5f);
        StorageController.Instance.Progress.Match3Level = 101;
        // The same popup is opened again after the level has changed, so it has to take in the new
        // level on opening.
        popup.OpenWindow();
        Picture(player, "event-fair-journal");
    }

    [Shot]
    private static void Safes(Player player)
    {
        WorldShots.OpenMap(player);
        var safes = GameController.Instance.SafesController;
        safes.Start();
        // One level won here and two more below make the three that open the first safe; this
        // first picture shows the safes still short of that.
        safes.CompleteCurrentLevel();
        UIMainController.Instance.RequireWindow<UIOpenSafesWindow>(WINDOW_OPEN_SAFES).OpenWindow();
        Picture(player, "safes");
        UIMainController.Instance.FindWindow(WINDOW_OPEN_SAFES)!.CloseWindow();
        player.Wait(0.5f);

        // Enough keys for the first safe: it opens by itself, and its letter flies off as a gift.
        safes.CompleteCurrentLevel();
        safes.CompleteCurrentLevel();
        UIMainController.Instance.RequireWindow<UIOpenSafesWindow>(WINDOW_OPEN_SAFES).OpenWindow();
        // Longer than Picture's second, because the safe has to open by itself before its gift
        // appears.
        player.Wait(4.6f);
        player.Picture("ui/safes-gift");
        player.Wait(2);
        player.Picture("ui/safes-next");
        UIMainController.Instance.FindWindow(WINDOW_OPEN_SAFES)!.CloseWindow();
        player.Wait(0.5f);
        UIMainController.Instance.RequireWindow<UINoLevelsTrySafesPopup>(WINDOW_NO_LEVELS_TRY_SAFES).OpenPopup();
        Picture(player, "safes-invitation");
    }

    /// <summary>
    /// Leaves the opening and the picture to WindowShot.Take, adding only the folder: lives becomes
    /// ui/lives.
    /// </summary>
    private static void Shoot<T>(Player player, string id, Action<T> open, string name) where T : UIBaseWindow =>
        WindowShot.Take(player, id, open, $"ui/{name}");

    /// <summary>
    /// For windows at rest: the second's wait lets the opening animation finish. Call it right
    /// after opening a window, without a wait of its own.
    /// </summary>
    private static void Picture(Player player, string name)
    {
        player.Wait(1);
        player.Picture($"ui/{name}");
    }
}
