/*
 * Grants Value lives through Gifts.Lives, which opens a popup instead when lives are full.
 */
namespace Quillmoor.Economy;

/// <summary>A number of lives.</summary>
[GiftNode(GiftNodeAttribute.GroupConstants.DEFAULT_LIVES_GIFT)]
public sealed class LivesGiftNode : GiftNode
{
    public override void ApplyGift() => Gifts.Lives(Value);

    public override BaseReward? ConvertToReward() => new LivesRefillReward(Value);
}
