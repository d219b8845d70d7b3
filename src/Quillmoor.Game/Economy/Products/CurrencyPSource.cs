/*
 * Grants any soft currency directly, but can turn only coins into a reward object.
 */
namespace Quillmoor.Economy;

/// <summary>An amount of a soft currency.</summary>
public sealed class CurrencyPSource : ProductSource
{
    public SoftCurrencyType m_CurrencyType;

    public SoftCurrencyType CurrencyType { get => m_CurrencyType; set => m_CurrencyType = value; }

    public override void DoAction(int count) => Game.AddRewardCurrency(count, m_CurrencyType, Source);

    /// <summary>
    /// Null for each currency but coins, so the caller must handle a missing reward.
    /// </summary>
    public override BaseReward? ConvertToBaseReward(int value, CurrencySource? source = null) =>
        m_CurrencyType == SoftCurrencyType.Coins ? new CoinsReward(value, source) : null;
}
