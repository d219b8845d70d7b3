/*
 * Holds a coin amount read from a "coins" element or taken from a base reward; Source may still be
 * set by Mail.ReceiveAllRewards just before the grant.
 */
namespace Quillmoor.Economy;

/// <summary>Coins in a letter.</summary>
public sealed class CoinsMailReward : MailRewardBase
{
    public int Coins { get; set; }

    public CurrencySource? Source { get; set; }

    public static CoinsMailReward FromBaseReward(BaseReward reward) => new() { Coins = reward.GetCoinsValue(), Source = reward.Source };

    /// <summary>
    /// With Source left null, the grant is booked under the default mail source.
    /// </summary>
    public override void ReceiveReward() => Game.AddRewardCoins(Coins, Source ?? CurrencySource.DefaultMailReward);

    public override string GetUIPrefabName() => "coins";

    public override string GetUIText() => Decimal(Coins);

    protected override void Apply(string name, string text)
    {
        if (name == "coins")
            Coins = ParseInt(text);
    }
}
