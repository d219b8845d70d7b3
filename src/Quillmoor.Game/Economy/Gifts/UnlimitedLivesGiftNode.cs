namespace Quillmoor.Economy;

/// <summary>Unlimited lives for a number of minutes.</summary>
[GiftNode(GiftNodeAttribute.GroupConstants.DEFAULT_UNLIMITED_LIVES_GIFT)]
public sealed class UnlimitedLivesGiftNode : GiftNode
{
    public override void ApplyGift() => Gifts.UnlimitedLives(Value);

    public override BaseReward? ConvertToReward() => new UnlimitedLivesReward(Value);
}
