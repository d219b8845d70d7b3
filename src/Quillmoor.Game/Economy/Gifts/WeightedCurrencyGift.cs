/*
 * Grants a currency like CurrencyGiftNode, with a weight for the draw; through ICurrencyGift,
 * UIAnimatedGift finds the counter it flies to. Only Coins convert to a reward.
 */
namespace Quillmoor.Economy;

/// <summary>A soft currency, drawn by weight.</summary>
[GiftNode(GiftNodeAttribute.GroupConstants.WEIGHTED_CURRENCY_GIFT)]
public sealed class WeightedCurrencyGift : WeightedGiftNode, ICurrencyGift
{
    public SoftCurrencyType valueType;

    public SoftCurrencyType ValueType => valueType;

    public override void ApplyGift() => Gifts.Currency(Value, valueType);

    public override BaseReward? ConvertToReward() => Gifts.CurrencyReward(Value, valueType);

    public override void TrackGift()
    {
    }
}
