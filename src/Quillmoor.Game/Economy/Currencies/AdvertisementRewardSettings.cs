namespace Quillmoor.Economy;

/// <summary>A weighted table of video rewards. The placements of the ad settings decide what a video gives; this is kept for reference.</summary>
public sealed class AdvertisementRewardSettings : DataAsset
{
    public List<AdvertisementReward> advertisementSettings = [];

    /// <summary>One possible reward.</summary>
    public sealed class AdvertisementReward : IWeightObject
    {
        public RewardType rewardType;
        public int amount;
        public float weight;

        public float Weight => weight;
    }
}
