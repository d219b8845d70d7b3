namespace Quillmoor.Ads;

/// <summary>The saved counters of the rewarded videos.</summary>
public sealed class AdvertisementData : BaseData
{
    public List<SAdvertisement> advertisements = [];
    public int totalRewardedAmount;

    public override void Update()
    {
        if (!AdvertisementManager.HasInstance)
            return;

        advertisements = AdvertisementManager.Instance.GetCountersToSave();
        totalRewardedAmount = AdvertisementManager.Instance.TotalAmountShown;
    }

    public override void Apply()
    {
        if (AdvertisementManager.HasInstance)
            AdvertisementManager.Instance.ApplySaved(advertisements, totalRewardedAmount);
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
