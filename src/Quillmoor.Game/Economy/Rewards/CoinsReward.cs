/*
 * Grants coins and, through GetCoinsValue, reports its amount where other rewards default to 0.
 */
namespace Quillmoor.Economy;

/// <summary>Coins; without a source they are booked as a letter's.</summary>
public sealed class CoinsReward(int amount, CurrencySource? source = null) : BaseReward(amount, source)
{
    public override void ReceiveReward() => Game.AddRewardCoins(_amount, Source ?? CurrencySource.DefaultMailReward);

    public override string GetUIPrefabName() => "coins";

    public override int GetCoinsValue() => _amount;

    /// <summary>
    /// Null when the icon settings are missing or hold no coin entry.
    /// </summary>
    public override Sprite? GetIcon() => GameIconsSettings.Asset?.CurrencyIcons.GetValueOrDefault(SoftCurrencyType.Coins);
}
