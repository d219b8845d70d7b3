/*
 * Adapts the static Zendrix bridge to IAdvertisement for the AdvertisementManager. Init starts the
 * kit and subscribes to its events; after that the manager's calls go on to the bridge, and the
 * answers come back through the static handlers to AdvertisementManager.Instance. Init has to run
 * before SetSettings, because the bridge drops cache requests until it is initialized.
 */
namespace Quillmoor.Ads;

/// <summary>The provider over the rewarded-video kit of the Zendrix bridge.</summary>
public sealed class ZendrixAds : IAdvertisement
{
    public const string APP_ID = "42";

    private readonly Component _owner;

    /// <summary>A provider whose subscriptions to the bridge end with <paramref name="owner"/>, the manager that made it.</summary>
    public ZendrixAds(Component owner) => _owner = owner;

    public AdsProvider GetAdsProvider => AdsProvider.Zendrix;

    private static AdvertisementManager Manager => AdvertisementManager.Instance;

    public void Init()
    {
        Zendrix.Initialize(APP_ID);
        Zendrix.AppUserId = AppUtils.GetDeviceId();
        DebugHelper.Log("Zendrix.AppUserId " + AppUtils.GetDeviceId(), DebugLogType.Advertisement);
        // Each subscription is handed over with its removal: the bridge's events are static and
        // would otherwise go on calling these handlers after the owner is gone.
        _owner.Listen(() => Zendrix.VideoDidFailToLoad += OnFailedToLoad, () => Zendrix.VideoDidFailToLoad -= OnFailedToLoad);
        _owner.Listen(() => Zendrix.VideoDidCache += OnCached, () => Zendrix.VideoDidCache -= OnCached);
        _owner.Listen(() => Zendrix.VideoReceiveReward += OnReward, () => Zendrix.VideoReceiveReward -= OnReward);
        _owner.Listen(() => Zendrix.VideoWindowDidClose += OnClosed, () => Zendrix.VideoWindowDidClose -= OnClosed);
        _owner.Listen(() => Zendrix.VideoWindowWillDisplay += OnDisplay, () => Zendrix.VideoWindowWillDisplay -= OnDisplay);
    }

    /// <summary>Loads ahead the videos of the placements that ask for it.</summary>
    public void SetSettings(AdvertisementSettings settings)
    {
        foreach (var placement in settings.AdsPlacementSettings.Where(placement => placement.isPreCached))
        {
            // Only the first Zendrix entry of a placement is loaded, the same one that the
            // manager's CheckSource later asks about.
            if (placement.placementProvider.FirstOrDefault(entry => entry.adsProvider == AdsProvider.Zendrix) is { } entry)
                CacheVideo(entry.placementID);
        }
    }

    public void CacheVideo(string placementID) => Zendrix.CacheVideo(placementID);

    /// <summary>A video that is not ready is asked for at once.</summary>
    public bool IsReadyByPlacement(string placementID)
    {
        if (Zendrix.IsReadyVideo(placementID))
            return true;
        // The answer stays false for this call; when the video arrives, OnCached raises the
        // placement's update so that listeners can ask again.
        Zendrix.CacheVideo(placementID);
        return false;
    }

    public void Show(string placementID) => Zendrix.ShowVideo(placementID);

    private static void OnFailedToLoad(string placement, AdError error)
    {
        Manager.OnRewardedFailed(AdsProvider.Zendrix);
        DebugHelper.Log("VideoDidFailToLoad: " + placement + ", error: " + error, DebugLogType.Advertisement);
        Manager.UpdateCachedVideoState(placement, AdsProvider.Zendrix);
    }

    private static void OnCached(string placement)
    {
        DebugHelper.Log("Cached video" + placement, DebugLogType.Advertisement);
        Manager.UpdateCachedVideoState(placement, AdsProvider.Zendrix);
    }

    /// <summary>
    /// The placement is not passed on: the manager rewards the ad it holds as current, and does
    /// nothing when it holds none.
    /// </summary>
    private static void OnReward(string placement) => Manager.OnRewardedCompleted();

    private static void OnDisplay(string placement)
    {
    }

    private static void OnClosed(string placement)
    {
        // Asks for the placement's next video at once, so that it can be ready for the next offer.
        Zendrix.CacheVideo(placement);
        DebugHelper.Log("Window closed", DebugLogType.Advertisement);
        Manager.VideoClosed();
    }
}
