namespace Quillmoor.Dev;

/// <summary>
/// A player of the story's last save who has used up her boosters and then spent her coins. She loses the next level, buys a pack of
/// a booster in the try-again window while the coins last, and from then on every purchase leads her to the bank instead, which she
/// closes each time, declining the video it may offer on leaving: the pack of another booster, the refill of the hearts (whose window
/// comes back once the bank is closed), a decoration of the journal's shop, a business on a lot beside the farmhouse and a look of the
/// pier. Nothing is paid for, and she keeps her last coins.
/// </summary>
internal static class ShortOfCoinsWalk
{
    private const string TryAgain = "TryLevelAgain/Content/Body/Frame";
    private const string Refill = "GetMoreLives/Content/Body/Frame/Refills/Refill";
    private const string AfterBank = "AdvertisementWindow/Content/Body/Frame/Close";
    private const string Achievement = "AchievementUnlockedPopup/Content/Anywhere";
    private const string Pier = "L3_Pier";
    private const int CoinsLeft = 10;
    // The lantern pier, the third look, at its place in a picture of the screen.
    private const string LanternLook = "1310,750";

    public static void Walk(Player player, string data)
    {
        ReachWalks.LaunchLate(player, data);
        ReachWalks.WaveAwayGreeting(player);
        var game = GameController.Instance;
        foreach (var type in new[] { BoosterType.Bomb_line, BoosterType.Bomb_Cross })
            game.AddBooster(type, -game.GetBoosterCount(type));

        player.Click("PlayButton");
        player.Click("TasksForLevel/Content/Body/Content/Play", 10);
        player.WaitFor("Moves", 20);
        player.Wait(2);
        BoardSteps.PlayLevelPoorly(player);
        player.Click("OutOfMoves/Content/Body/Frame/Close", 10);
        player.WaitFor($"{TryAgain}/Row/Retry", 10);
        player.Wait(1);

        // With coins enough, the pack is bought and the booster chosen for the next try.
        var coins = game.GetCurrency(SoftCurrencyType.Coins);
        BuyPack(player, BoosterType.Bomb_line);
        if (!game.IsBoosterSelected(BoosterType.Bomb_line) || game.GetCurrency(SoftCurrencyType.Coins) >= coins)
            throw new StepFailedException("the booster's pack was not bought and chosen with the coins there were");

        // The coins are spent elsewhere; the next pack leads to the bank, and its booster is not chosen.
        game.TrySpendCoins(game.GetCurrency(SoftCurrencyType.Coins) - CoinsLeft, PurchaseCategory.None, "-");
        BuyPack(player, BoosterType.Bomb_Cross);
        CloseBank(player, "the second booster's pack", "bank-booster");
        if (game.IsBoosterSelected(BoosterType.Bomb_Cross))
            throw new StepFailedException("a booster whose pack was not paid for was chosen");
        player.Click($"{TryAgain}/Close", 10);
        player.Wait(5);
        // The coins spent have won an achievement, whose announcement is tapped away.
        if (player.Sees(Achievement))
        {
            player.Click(Achievement);
            player.WaitUntilGone(Achievement, 10);
        }

        // The refill of the hearts leads to the bank, and the lives window comes back after it.
        player.Click("TopBar/Lives/Plus");
        player.Click(Refill);
        CloseBank(player, "the refill of the hearts", "bank-lives");
        player.WaitFor(Refill, 5);
        player.Picture("short-of-coins/lives-again");
        player.Press(Key.Escape);
        player.Wait(2);

        // The first decoration on sale in the journal's shop.
        player.Click("JournalButton");
        player.Wait(3);
        player.Click("Journal/Tabs/ShopTab", 5);
        player.Wait(2);
        var price = SceneStack.FindAll<UIDecorShopUnlocked>().Where(shelf => shelf.SceneObject.IsActive)
            .SelectMany(shelf => shelf._prices).FirstOrDefault(price => price.SceneObject.IsActive)
            ?? throw new StepFailedException("the journal's shop shows no decoration on sale");
        player.Press(price);
        CloseBank(player, "a decoration", "bank-decoration");
        player.Press(Key.Escape);
        player.Wait(2);

        // A business on the first lot beside the farmhouse.
        var lot = SceneStack.FindAll<UIBusinessLot>().FirstOrDefault(lot => lot.SceneObject.IsActive)
            ?? throw new StepFailedException("no lot offers a business");
        var offer = lot.SceneObject.GetAllInChildren<Button>(includeInactive: true).First();
        player.WaitUntil(() => offer.IsUsable, "the lot's offer to show");
        player.Press(offer);
        player.Click("Build", 5);
        CloseBank(player, "a business", "bank-business");

        // A look of the pier, chosen in the window that a finger held on the pier opens.
        var pier = player.Aim(Pier);
        player.Drag(pier, pier, 1.6f);
        player.WaitFor("CustomizeBuilding/Pick", 10);
        player.Wait(1);
        player.Click(LanternLook);
        player.Wait(2);
        player.Click("CustomizeBuilding/Content/UITurningPickGroup/UICustomizeBuildingElement/Accept", 5);
        CloseBank(player, "a look of the pier", "bank-look");

        if (game.GetCurrency(SoftCurrencyType.Coins) != CoinsLeft)
            throw new StepFailedException($"{game.GetCurrency(SoftCurrencyType.Coins)} coins are left of {CoinsLeft}, though nothing was paid for");
        Console.WriteLine("a booster's pack bought; the bank opened for another, the hearts, a decoration, a business and a look");
    }

    /// <summary>Presses the booster's toggle in the try-again window, which offers its pack, and says yes.</summary>
    private static void BuyPack(Player player, BoosterType type)
    {
        player.Click($"{TryAgain}/Row/UIPreLevelBoosterElement/{type}");
        player.WaitUntil(() => ReachWalks.Shown<UIBuyBoosterWindow>() is not null, "the booster's pack to be offered", 5);
        player.Click($"{ReachWalks.Shown<UIBuyBoosterWindow>()!.Transform.Name}/Buy");
        player.Wait(2);
    }

    /// <summary>The bank has opened in place of a purchase: the player closes it.</summary>
    private static void CloseBank(Player player, string what, string picture)
    {
        if (!player.TryWaitUntil(() => ReachWalks.Shown<UIBankPopup>() is not null, 5))
            throw new StepFailedException($"{what} did not lead to the bank with too few coins");
        player.Picture($"short-of-coins/{picture}");
        player.Press(Key.Escape);
        player.Wait(2);
        // Leaving the bank may offer a video for a reward in its place: she declines.
        if (player.Sees(AfterBank))
        {
            player.Picture($"short-of-coins/{picture}-video");
            player.Click(AfterBank);
            player.Wait(2);
        }
    }
}
