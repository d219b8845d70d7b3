namespace Quillmoor.Dev;

/// <summary>
/// A player of the story's last save who buys the lootbox market's largest pack through the test store and opens every box of it,
/// taking what each deals (a card of lives dealt with the hearts full is paid in coins), then plays a main level under the buffs won:
/// the extra moves of a level's start fly to the moves counter, and its extra booster is placed on the board. The level is won as the
/// booster walk's player wins it, and the other windows are dealt with as the story's player does.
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

    public static void Walk(Player player, string data)
    {
        ReachWalks.LaunchLate(player, data);
        var game = GameController.Instance;
        ReachWalks.WaveAwayGreeting(player);
        player.Click(Icon);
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

        var (opened, paidInCoins) = (0, 0);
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

        var buffed = game.IsBuffActive(BuffType.AdditionalSteps);
        var boosted = game.IsBuffActive(BuffType.AdditionalBoosters);
        player.WaitFor($"{Window}/Close");
        player.Click($"{Window}/Close");
        player.Wait(2);
        var first = game.GetMatch3Level();
        ReachWalks.Patiently(player, GameSecondsBound, () => game.GetMatch3Level() != first, () => StoryPlayer.Act(player));

        Console.WriteLine($"{opened} lootboxes opened, {paidInCoins} cards of lives paid in coins, {(buffed ? "extra moves on" : "no extra moves")}, "
            + $"{(boosted ? "extra booster on" : "no extra booster")}, "
            + $"{game.GetMatch3Level() - first} levels won");
        if (game.GetMatch3Level() == first)
            throw new StepFailedException("the buff walk won no level");
    }
}
