namespace Quillmoor.Dev;

/// <summary>
/// A player of the story's last save who buys the lootbox market's largest pack through the test store and opens every box of it,
/// taking what each deals (a card of lives dealt with the hearts full is paid in coins), and buys the pack again, a few times at
/// most, until the boxes have dealt the extra moves, the extra booster and a windmill. Then a main level is played under the buffs won:
/// the extra moves of a level's start fly to the moves counter, and its extra booster is placed on the board. The level is won as the
/// booster walk's player wins it, and the other windows are dealt with as the story's player does. The windmill won waits, locked,
/// for its level: the player wins on through the cheat panel to it, and the windmill pulses on the level's booster bar.
/// </summary>
internal static class BuffWalk
{
    private const string Window = "LootboxPopup/Content/Body/Frame";
    private const string Icon = "UINotificationsPanel/Lootbox/Lootbox";
    private const string LivesFull = "LivesFullPopup/Content/Body/Frame/Ok";
    private const string Buy = "TestStore/Content/Body/Frame/Row/Buy";
    private const float GameSecondsBound = 900;
    private const float OpenSeconds = 6;
    private const float TakeSeconds = 4;

    /// <summary>The draws follow the whole game's random source, so a pack may deal none of what the walk is after.</summary>
    private const int PacksAtMost = 4;

    public static void Walk(Player player, string data)
    {
        var levels = ReachWalks.LaunchLate(player, data);
        var game = GameController.Instance;
        ReachWalks.WaveAwayGreeting(player);
        player.Click(Icon);
        var (packs, opened, paidInCoins) = (0, 0, 0);
        bool Buffed() => game.IsBuffActive(BuffType.AdditionalSteps);
        bool Boosted() => game.IsBuffActive(BuffType.AdditionalBoosters);
        bool Windmill() => StorageController.IsNeedHintBooster(BoosterType.Mill);
        while (packs < PacksAtMost && !(Buffed() && Boosted() && Windmill()))
        {
            BuyLargestPack(player);
            packs++;
            while (game.GetAllLootboxCount() > 0)
            {
                player.Click($"{Window}/Panels/InventoryPanel/Stack/OpenLootbox");
                player.Wait(OpenSeconds);
                // A card of lives dealt with the hearts full says so, and is paid in coins.
                if (LevelPlayer.ClickIfThere(player, LivesFull))
                {
                    paidInCoins++;
                    player.Wait(1);
                }

                player.Click($"{Window}/Panels/InventoryPanel/Stack/Accept");
                player.Wait(TakeSeconds);
                opened++;
            }

            // The last box taken slides the market back in.
            player.Wait(2);
        }

        var (buffed, boosted, windmill) = (Buffed(), Boosted(), Windmill());
        player.WaitFor($"{Window}/Close");
        player.Click($"{Window}/Close");
        player.Wait(2);
        var first = game.GetMatch3Level();
        ReachWalks.Patiently(player, GameSecondsBound, () => game.GetMatch3Level() != first, () => StoryPlayer.Act(player));
        var won = game.GetMatch3Level() - first;

        // The windmill won waits for its level: the cheat panel wins on to it, and that level is played through the pointer.
        if (windmill && game.IsBoosterLocked(BoosterType.Mill))
        {
            StoryPlayer.Levels = null;
            ReachWalks.Patiently(player, GameSecondsBound, () => !game.IsBoosterLocked(BoosterType.Mill), () => StoryPlayer.Act(player));
            StoryPlayer.Levels = levels;
        }

        // The hint is shown once, as the level's loading screen goes, and is then no longer due.
        var windmillLevel = game.GetMatch3Level();
        if (windmill)
            ReachWalks.Patiently(player, GameSecondsBound, () => game.GetMatch3Level() != windmillLevel, () => StoryPlayer.Act(player));

        Console.WriteLine($"{packs} packs bought, {opened} lootboxes opened, {paidInCoins} cards of lives paid in coins, "
            + $"{(buffed ? "extra moves on" : "no extra moves")}, {(boosted ? "extra booster on" : "no extra booster")}, {won} levels won under them, "
            + (windmill ? $"a windmill won, {(Windmill() ? "its hint still due" : $"its hint shown at level {windmillLevel}")}" : "no windmill"));
        if (won == 0)
            throw new StepFailedException("the buff walk won no level");
    }

    private static void BuyLargestPack(Player player)
    {
        player.WaitFor($"{Window}/Panels/MarketPanel");
        player.Wait(2);
        var lootboxes = UIMainController.Instance.OpenedWindows.OfType<UILootboxWindow>().Single();
        var largest = lootboxes.spawnContainer.Transform.Children.Select(child => child.SceneObject.Get<UILootboxElement>())
            .OfType<UILootboxElement>().MaxBy(element => element.ProductData?.Products.Sum(product => product.Count) ?? 0)
            ?? throw new StepFailedException("the lootbox market offered nothing");
        player.Press(largest.SceneObject.GetAllInChildren<Button>().Single());
        player.WaitFor(Buy);
        player.Click(Buy);
        player.Wait(5);
        player.Click($"{Window}/Panels/MarketPanel/ToInventory");
        player.Wait(2);
    }
}
