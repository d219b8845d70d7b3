namespace Quillmoor.Economy;

/// <summary>What watching a video earns.</summary>
public sealed class AdvertisementReward
{
    public RewardType rewardType;
    public int count;
}
