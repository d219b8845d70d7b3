namespace Quillmoor.Game.Tests.Game;

/// <summary>A purchase for coins reaches the file whole: the coins spent together with what they bought, even with the server away.</summary>
public sealed class PurchaseSaveTests : EconomyFixture
{
    private const string Unreachable = "http://127.0.0.1:9/api";

    [Theory]
    [InlineData("boosters")]
    [InlineData("hearts")]
    public void What_coins_buy_is_saved_with_the_spend(string bought)
    {
        ActionManager.Instance.Stop(save: false);
        var progress = StorageController.Instance.Progress;
        progress.LastLevelCompleted = 1;
        Game.AddCoins(5000, CurrencySource.None);
        Game.TrySubstractHeart();
        RunFrames(2);

        // With the server out of reach, no upload's answer writes the file again behind the saves.
        Quillmoor.Server.Server.Instance.BaseUrl = Unreachable;
        Assert.True(bought == "boosters" ? Game.TryBuyBooster(BoosterType.Bomb_line, fromMatch3: false) : Game.TryBuyHearts());
        RunFrames(2);

        var saved = new LocalStorage().GetLocalSaves(forceRead: false)!.progressData;
        Assert.Equal(
            (progress.Coins, progress.GetBooster(BoosterType.Bomb_line), progress.Hearts),
            (saved.Coins, saved.GetBooster(BoosterType.Bomb_line), saved.Hearts));
    }
}
