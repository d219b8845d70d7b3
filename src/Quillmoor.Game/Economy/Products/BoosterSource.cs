/*
 * Grants boosters directly through DoAction, or wraps them in a BoosterReward to be granted later.
 */
using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>Boosters of one kind.</summary>
public sealed class BoosterSource : ProductSource
{
    public BoosterType m_BoosterType;

    public BoosterType BoosterType { get => m_BoosterType; set => m_BoosterType = value; }

    public override void DoAction(int count) => Game.AddBooster(m_BoosterType, count, Source);

    /// <summary>
    /// This asset's own Source is not passed on: with a null source the reward books under
    /// CurrencySource.None.
    /// </summary>
    public override BaseReward? ConvertToBaseReward(int value, CurrencySource? source = null) => new BoosterReward(m_BoosterType, value, source);

    /// <summary>
    /// Shows "x1" for a single booster, where the base would show nothing.
    /// </summary>
    public override string GetUIText(int count) => "x" + count.ToString(CultureInfo.InvariantCulture);
}
