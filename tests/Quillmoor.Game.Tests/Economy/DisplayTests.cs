/*
 * Checks how currency is shown: the map's counters, and the rewards that RewardDisplayer sends
 * flying across the screen. The constructor builds the counters for every test. The flight tests
 * queue reward lists, advance time in small steps and count the live parts by name through Flying
 * and Shown, so their expected numbers are tied to the displayer's timing.
 */
using static Quillmoor.Economy.CurrencyTemplates;
using static Quillmoor.UI.Kit;

namespace Quillmoor.Game.Tests.Economy;

public sealed class DisplayTests : EconomyFixture
{
    private readonly UIGameWindow _hud;

    public DisplayTests()
    {
        // The map opens its screen, with counters for stars and coins.
        _hud = Windows.RequireWindow<UIGameWindow>(UIConstants.WINDOW_GAME_UI);
        _hud.currencyController.GenerateCurrency(_hud);
    }

    [Fact]
    public void Map_counters_follow_the_balance_and_only_stars_and_coins_are_shown()
    {
        Game.AddCoins(25, CurrencySource.Quest);
        RunFrames();

        var coins = _hud.currencyController.GetCurrencyItem(SoftCurrencyType.Coins)!;
        Assert.Equal(Coins.ToString(System.Globalization.CultureInfo.InvariantCulture), coins.text.Text);
        Assert.Null(_hud.currencyController.GetCurrencyItem(SoftCurrencyType.Food));

        // Generating a second time must replace the counters, not add to them: the count stays 2
        // instead of growing to 4.
        _hud.currencyController.GenerateCurrency(_hud);
        Assert.Equal(2, _hud.currencyController.items.Count);
    }

    [Fact]
    public void A_counter_that_hides_zero_shows_its_number_again_when_there_is_some()
    {
        var counter = Show(() => Counter(SoftCurrencyType.Coins).Set(item => item.showZero = false));

        counter.SetText("0");
        // Read now, because the next SetText turns the label on again and the hidden state would
        // be lost.
        var hidden = counter.text.SceneObject.IsActiveSelf;
        counter.SetText("5");

        Assert.Equal((false, true), (hidden, counter.text.SceneObject.IsActiveSelf));
    }

    [Fact]
    public void A_coin_flies_with_its_number_and_the_boosters_follow_one_after_another()
    {
        var displayer = RewardDisplayer.Instance!;
        var booster = DataAsset.Create<BoosterSource>();
        booster.BoosterType = BoosterType.Tornado;
        displayer.QueueRewardsList([CoinsProduct(100), new Product(1, booster), new Product(1, booster)]);

        RunSeconds(0.1f);
        // A coin reward counts as one FlyingImage and one FlyingCoin, and its number comes later,
        // hence (1, 1, 0). At 0.35 seconds the first booster adds an image without a coin, giving
        // (2, 1, 0), while the second booster is still waiting.
        Assert.Equal((1, 1, 0), Flying(displayer));
        RunSeconds(0.25f);
        Assert.Equal((2, 1, 0), Flying(displayer));
        RunSeconds(0.2f);
        Assert.Equal("+100", Assert.Single(Shown<Label>(displayer, "FlyingText")).Text);

        RunSeconds(2);
        Assert.Equal((0, 0, 0), Flying(displayer));
    }

    [Fact]
    public void Lists_queued_together_are_shown_apart_and_a_later_one_at_once()
    {
        var displayer = RewardDisplayer.Instance!;
        displayer.QueueRewardsList([CoinsProduct(1)]);
        displayer.QueueRewardsList([CoinsProduct(2)]);

        RunSeconds(0.2f);
        // At 0.2 seconds only the first list's coin is out; by 0.6 the second has joined it, so
        // the lists start apart though they were queued in the same frame.
        var first = Flying(displayer).Coins;
        RunSeconds(0.4f);
        var both = Flying(displayer).Coins;
        RunSeconds(2);
        // The queue has run dry by now, so this list gets no delay: its coin is already flying
        // after 0.1 seconds, with the refill and the lootbox ahead of it in the list.
        displayer.QueueRewardsList([new LivesRefillReward(5), new LootboxReward(1), new CoinsReward(3)]);
        RunSeconds(0.1f);

        Assert.Equal((1, 2, 1), (first, both, Flying(displayer).Coins));
    }

    [Fact]
    public void Stars_fly_as_one_plain_horseshoe_and_nothing_flies_for_none()
    {
        var displayer = RewardDisplayer.Instance!;
        // The 25 stars give a single image with neither coin nor number, and the zero coins give
        // nothing, so (1, 0, 0) is the whole flight.
        displayer.QueueRewardsList(new List<MailRewardBase>
        {
            new CurrencyMailReward { Type = SoftCurrencyType.Stars, Amount = 25 },
            new CurrencyMailReward { Type = SoftCurrencyType.Coins, Amount = 0 },
        });

        RunSeconds(0.6f);

        Assert.Equal((1, 0, 0), Flying(displayer));
    }

    [Fact]
    public void After_a_video_the_rewards_fly_from_its_button_until_the_queue_runs_dry()
    {
        var displayer = RewardDisplayer.Instance!;
        var button = new SceneObject("VideoButton").Transform;
        button.SetParent(Windows.windowsRoot);
        button.Position = new Vector3(-300, -200, 0);
        // This static start point must be set before the rewards are queued. The displayer clears
        // it once the queue is empty, so later rewards do not start from this button.
        RewardDisplayer.fromTarget = button;

        displayer.QueueRewardsList([new CoinsReward(5)]);
        RunFrames(2);
        var coin = Assert.Single(Shown<Image>(displayer, "FlyingCoin"));
        // Measured after two frames and kept, since the coin moves on; a distance under 60 allows
        // for the little it has already travelled.
        var startedAtButton = Vector3.Distance(coin.Transform.Position, button.Position) < 60;
        RunSeconds(1);

        Assert.True(startedAtButton);
        Assert.Null(RewardDisplayer.fromTarget);
    }

    private static (int Images, int Coins, int Texts) Flying(RewardDisplayer displayer) =>
        (Shown<Image>(displayer, "FlyingImage").Count, Shown<Image>(displayer, "FlyingCoin").Count, Shown<Label>(displayer, "FlyingText").Count);

    /// <summary>
    /// Searches all descendants of the displayer and matches the exact name, so renaming a flying
    /// part would turn these counts to zero.
    /// </summary>
    private static List<T> Shown<T>(RewardDisplayer displayer, string name) where T : Component =>
        [.. displayer.SceneObject.GetAllInChildren<T>().Where(part => part.Name == name)];
}
