/*
 * Checks how rewards are read from JSON and turned into text. Parsing is strict about malformed
 * entries but leaves out kinds for which there is no reward, while the text tests pin down the
 * exact captions for amounts, times and currencies, including zero, one and negative values.
 */
namespace Quillmoor.Game.Tests.Economy;

public sealed class RewardTests : GameFixture
{
    [Fact]
    public void A_reward_list_reads_kinds_in_any_case_and_amounts_as_numbers_or_digits()
    {
        // Four entries give two rewards: "Stars" and the numeric id 18 are left out without
        // failing the list.
        var list = RewardsList.Parse("""[{"id": "coins", "amount": "150"}, {"id": "BoosterLasso", "amount": 2}, {"id": "Stars", "amount": 9}, {"id": 18, "amount": 3}]""");

        Assert.Collection(list.Rewards,
            coins => Assert.Equal((150, null), (Assert.IsType<CoinsReward>(coins).GetAmount(), coins.Source)),
            booster => Assert.Equal((BoosterType.Lasso, 2), (Assert.IsType<BoosterReward>(booster).BoosterType, booster.GetAmount())));
        Assert.Same(list.Rewards[0], list.GetCoinsReward());
    }

    /// <summary>
    /// Each list has a single fault: an unknown or missing id, or an amount that is missing, not a
    /// number or below zero. A negative amount fails both as a number and as digits in a string.
    /// </summary>
    [Theory]
    [InlineData("""[{"id": "Gold", "amount": 1}]""")]
    [InlineData("""[{"amount": 1}]""")]
    [InlineData("""[{"id": "Coins", "amount": "lots"}]""")]
    [InlineData("""[{"id": "Coins"}]""")]
    [InlineData("""[{"id": "Coins", "amount": -500}]""")]
    [InlineData("""[{"id": "Coins", "amount": "-500"}]""")]
    public void A_list_with_one_bad_entry_fails_whole(string json) => Assert.ThrowsAny<FormatException>(() => RewardsList.Parse(json));

    [Fact]
    public void A_reward_that_would_take_is_refused_in_the_log()
    {
        // Created directly, a negative amount is logged and gives null, where the parser above
        // throws.
        ExpectError("cannot take");
        Assert.Null(BaseReward.CreateRewardByType(RewardType.Coins, -300));
    }

    /// <summary>
    /// Hours never roll over into days, so 1500 minutes read as 25h. Whole hours drop the minutes,
    /// zero still shows a text, and a negative time shows none.
    /// </summary>
    [Theory]
    [InlineData(90, "1h 30m")]
    [InlineData(60, "1h")]
    [InlineData(1500, "25h")]
    [InlineData(1440, "24h")]
    [InlineData(0, "0 min")]
    [InlineData(-5, "")]
    public void Unlimited_lives_read_as_hours_and_minutes_and_a_day_as_24_hours(int minutes, string text) =>
        Assert.Equal(text, UnlimitedLivesReward.GetLeftTime(minutes));

    /// <summary>
    /// The caption and the value differ only when minutes are left over: 90 is cut to "1h" in the
    /// caption but stays "1h 30m" in the value.
    /// </summary>
    [Theory]
    [InlineData(120, "2h", "2h")]
    [InlineData(90, "1h", "1h 30m")]
    [InlineData(45, "45 min", "45 min")]
    public void An_unlimited_lives_product_shows_only_its_largest_unit(int minutes, string caption, string value)
    {
        var source = DataAsset.Create<InfinityLivesSource>();
        Assert.Equal((caption, value), (source.GetUIText(minutes), source.ConvertProductValueToText(minutes)));
    }

    [Fact]
    public void Counts_read_as_the_widgets_show_them()
    {
        var (booster, coins) = (DataAsset.Create<BoosterSource>(), DataAsset.Create<CurrencyPSource>());
        // A single booster shows "x1" but a single coin shows nothing, and larger coin amounts
        // come without the "x".
        Assert.Equal(("x1", "", "250"), (booster.GetUIText(1), coins.GetUIText(1), coins.GetUIText(250)));
        Assert.Equal(("x1", ""), (new BoosterReward(BoosterType.Tornado, 1).GetUIText(), new CoinsReward(1).GetUIText()));
        coins.CurrencyType = SoftCurrencyType.Stars;
        // Stars have no reward of their own, so the conversion gives null; the type is set back to
        // coins before the source is checked.
        Assert.Null(coins.ConvertToBaseReward(5));
        coins.CurrencyType = SoftCurrencyType.Coins;
        Assert.Equal(CurrencySource.Quest, coins.ConvertToBaseReward(5, CurrencySource.Quest)!.Source);
    }

    [Theory]
    [InlineData("coins", CurrencyType.GameMoney)]
    [InlineData("COINS", CurrencyType.GameMoney)]
    [InlineData("Group", CurrencyType.Group)]
    [InlineData("€", CurrencyType.RealMoney)]
    public void Price_words_name_their_kind(string word, CurrencyType kind) => Assert.Equal(kind, CurrencyTypeExtensions.GetCurrencyType(word));
}
