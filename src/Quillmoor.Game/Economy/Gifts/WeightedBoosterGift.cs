/*
 * Grants boosters through the same helper as BoosterGiftNode, but carries a weight so that
 * WeightedGiftsPack can draw it; tracking does nothing.
 */
namespace Quillmoor.Economy;

/// <summary>Boosters, drawn by weight.</summary>
[GiftNode(GiftNodeAttribute.GroupConstants.WEIGHTED_BOOSTER_GIFT)]
public sealed class WeightedBoosterGift : WeightedGiftNode
{
    public BoosterType valueType;

    public override void ApplyGift() => Gifts.Booster(Value, valueType);

    public override BaseReward? ConvertToReward() => new BoosterReward(valueType, Value);

    public override void TrackGift()
    {
    }
}
