/*
 * Connects the mediation kit to AdvertisementManager. Init passes the key and user id and
 * subscribes to the kit's events; Show only starts a video, and its outcome arrives later through
 * those events, which the handlers pass on to the manager.
 */
namespace Quillmoor.Ads;

/// <summary>The provider over the ad-mediation kit, whose key is a setting.</summary>
public sealed class SuperSonicAds : IAdvertisement
{
    private string appKey = "";
    private AdvertisementSettings? settings;

    public AdsProvider GetAdsProvider => AdsProvider.IronSource;

    private static IIronSourceKit Kit => IronSourceKit.Active;
    private static AdvertisementManager Manager => AdvertisementManager.Instance;

    public void Init()
    {
        appKey = ResourceManager.GetGeneralSettings().IronSourceAppKey;
        Kit.Init(appKey);
        Kit.SetUserId(AppUtils.GetDeviceId());
        // Init should run once: each run adds the handlers again, and a second would report every
        // event twice.
        Kit.RewardedVideoOpened += OnOpened;
        Kit.RewardedVideoRewarded += OnRewarded;
        Kit.RewardedVideoShowFailed += OnShowFailed;
        Kit.RewardedVideoClosed += OnClosed;
        Kit.RewardedVideoAvailabilityChanged += OnAvailabilityChanged;
    }

    public void SetSettings(AdvertisementSettings settings) => this.settings = settings;

    public void Show(string placementID) => Kit.ShowRewardedVideo(placementID);

    public void CacheVideo(string placementID)
    {
    }

    /// <summary>
    /// Availability is asked for the kit as a whole, the cap for this placement alone; both must
    /// allow the video.
    /// </summary>
    public bool IsReadyByPlacement(string placementID) => Kit.IsRewardedVideoAvailable() && !Kit.IsRewardedVideoPlacementCapped(placementID);

    private static void OnOpened()
    {
    }

    private static void OnRewarded(string placement) => Manager.OnRewardedCompleted();

    private static void OnShowFailed(string error) => Manager.OnRewardedFailed(AdsProvider.IronSource);

    private static void OnClosed()
    {
        DebugHelper.Log("Iron source closed video", DebugLogType.Advertisement);
        Manager.VideoClosed();
    }

    private static void OnAvailabilityChanged(bool isAvailable)
    {
        // Only a gain is announced; a loss shows when IsReadyByPlacement is next asked.
        if (isAvailable)
            Manager.UpdateStateForSource(AdsProvider.IronSource);
    }
}
