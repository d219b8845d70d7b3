/*
 * Checks that each reward the player takes gives the heroine one particular set of actions. The
 * theory places her on the map and hands the name of a case to Take, which brings up the matching
 * window, or buys the pack from the store, and carries it through to collection. Each branch of
 * Take ends in the same wait, and only then are the keys of her AvailableActions read.
 */
namespace Quillmoor.Game.Tests.Characters;

/// <summary>The heroine answers what the player takes in the windows over the map, and a pack bought, with a set of her own.</summary>
public sealed class WindowHappeningsTests : MapFixture
{
    [Theory]
    [InlineData("daily bonus", "wave")]
    [InlineData("letters", "wave")]
    [InlineData("chest", "jump")]
    [InlineData("coins", "thanks")]
    public void Taking_the_days_bonus_the_inboxs_letters_the_chest_or_a_pack_of_coins_gives_the_heroine_her_set_for_it(string taken, string stage)
    {
        var game = GameController.Instance;
        game.CreateCharacterInScene(Constants.CHARACTER_NAME_ROVIR, Constants.CHARACTER_NAME_ROVIR, new Vector3(-2.6f, 0, 21.4f), Vector3.Zero, idleEnabled: true);
        var heroine = game.GetCharacterByName(Constants.CHARACTER_NAME_ROVIR)!.CharacterAI!;
        RunFrames(2);

        Take(taken);

        // The whole sequence of keys is compared, so a second set beside the expected one fails
        // the test too.
        Assert.Equal([stage], heroine.AvailableActions.Keys);
    }

    private void Take(string taken)
    {
        switch (taken)
        {
            case "daily bonus":
                var bonus = Windows.RequireWindow<UIDailyBonusWindow>(UIConstants.WINDOW_DAILY_BONUS);
                bonus.SetData(DailyBonus.DaysOf(ResourceManager.GetDailyBonusSettings(), 1), Coins(50), static () => { });
                bonus.OpenWindow();
                RunSeconds(Animation);
                bonus.CollectRewardButtonClick();
                break;
            case "letters":
                // The letter is added before the inbox opens, so that the take-all button has
                // something to take.
                GameController.Instance.AddMail("rewardFor3Days");
                var inbox = Windows.RequireWindow<UILivesInboxPopup>(UIConstants.POPUP_REQUESTS);
                inbox.OpenPopup();
                RunSeconds(Animation);
                Player.Click(inbox._takeAllButton.LayoutRect.ScreenRect().Center);
                break;
            case "coins":
                IapController.Instance.BuyProductID(IapController.Instance.ProductsStorage.GetItemByProductKey("quillmoor.coins.small")!, null);
                AnswerTheStore();
                break;
            // This branch serves "chest", but an unknown name would land here too, so a new case
            // needs a label of its own above.
            default:
                // The map's chest opens at every tenth level.
                StorageController.Instance.Progress.Match3Level = 11;
                // Stops the case here if level 11 does not make the chest available, not at a
                // later click.
                Assert.True(GameController.Instance.IsChestAvailable);
                var chest = Windows.RequireWindow<UIRewardChestPopup>(UIConstants.POPUP_REWARD_CHEST);
                var pack = DataAsset.Create<ProductsPack>();
                pack.m_Products = [Coins(70)];
                chest.SetData(pack, CurrencySource.Chest);
                chest.OpenWindow();
                RunSeconds(Animation);
                chest.OnOpenClick();
                // Opening and collecting are separate clicks, and the opening needs time to play
                // out between them.
                RunSeconds(3);
                chest.OnCollectClick();
                break;
        }

        RunSeconds(Animation);
    }

    /// <summary>
    /// Builds the product for both the bonus and the chest. Its source is DailyBonus in either
    /// case; the chest gets its own source through SetData.
    /// </summary>
    private static Product Coins(int count)
    {
        var coins = DataAsset.Create<CurrencyPSource>();
        (coins.CurrencyType, coins.Source, coins.template) = (SoftCurrencyType.Coins, CurrencySource.DailyBonus, "ProductCoins");
        return new Product(count, coins);
    }
}
