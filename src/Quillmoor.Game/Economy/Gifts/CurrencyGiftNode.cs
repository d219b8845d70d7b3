/*
 * Adds Value of valueType through Gifts.Currency; as a reward, only Coins convert and another
 * currency gives null, so callers must check.
 */
namespace Quillmoor.Economy;

/// <summary>An amount of a soft currency.</summary>
[GiftNode(GiftNodeAttribute.GroupConstants.DEFAULT_CURRENCY_GIFT)]
public sealed class CurrencyGiftNode : GiftNode, ICurrencyGift
{
    public SoftCurrencyType valueType;

    public SoftCurrencyType ValueType => valueType;

    public override void ApplyGift() => Gifts.Currency(Value, valueType);

    public override BaseReward? ConvertToReward() => Gifts.CurrencyReward(Value, valueType);
}
