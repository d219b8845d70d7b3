/*
 * Can be drawn by weight, yet still grants nothing when lives are full, since Gifts.Lives checks
 * that on applying.
 */
namespace Quillmoor.Economy;

/// <summary>Lives, drawn by weight.</summary>
[GiftNode(GiftNodeAttribute.GroupConstants.WEIGHTED_LIVES_GIFT)]
public sealed class WeightedLivesNode : WeightedGiftNode
{
    public override void ApplyGift() => Gifts.Lives(Value);

    public override BaseReward? ConvertToReward() => new LivesRefillReward(Value);

    public override void TrackGift()
    {
    }
}
