namespace Quillmoor.Economy;

/// <summary>What watching a video earns.</summary>
public sealed class AdvertisementReward
{
    public RewardType rewardType;
    public int count;

    public AdvertisementReward()
    {
    }

    public AdvertisementReward(RewardType rewardType, int count) => (this.rewardType, this.count) = (rewardType, count);

    /// <summary>A reward of the server's; an unknown kind is logged and counts as coins.</summary>
    public AdvertisementReward(ResponseOffer.Reward reward)
    {
        count = reward.Amount;
        if (Enum.TryParse(reward.Id, ignoreCase: false, out RewardType type) && !int.TryParse(reward.Id, out _))
            rewardType = type;
        else
            Log.Error($"RewardType Parse exception: \"{reward.Id}\" is no reward type.");
    }
}
