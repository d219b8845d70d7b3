/*
 * Grants Value boosters of valueType through Gifts.Booster, or hands the same kind and amount on
 * as a BoosterReward.
 */
namespace Quillmoor.Economy;

/// <summary>Boosters of one kind.</summary>
[GiftNode(GiftNodeAttribute.GroupConstants.DEFAULT_BOOSTER_GIFT)]
public sealed class BoosterGiftNode : GiftNode
{
    public BoosterType valueType;

    public override void ApplyGift() => Gifts.Booster(Value, valueType);

    public override BaseReward? ConvertToReward() => new BoosterReward(valueType, Value);
}
