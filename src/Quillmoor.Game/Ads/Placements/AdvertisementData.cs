namespace Quillmoor.Ads;

/// <summary>The saved counters of the rewarded videos.</summary>
public sealed class AdvertisementData : BaseData
{
    public List<SAdvertisement> advertisements = [];
    public int totalRewardedAmount;

    public override void Update()
    {
        // PENDING: copy the ad manager's counters in.
    }

    public override void Apply()
    {
        // PENDING: copy the counters into the ad manager.
    }

    /// <summary>The counters of one placement.</summary>
    public sealed class SAdvertisement
    {
        public PlayType playType;
        public int todayPlayed;

        /// <summary>The local date of the last video, as yyyyMMdd.</summary>
        public int dayData;

        public List<int> adsShowTimes = [];
        public List<int> lastShownProviders = [];
    }
}
