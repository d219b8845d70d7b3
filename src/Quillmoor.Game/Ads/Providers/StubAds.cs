/*
 * Fulfils IAdvertisement without any video service: no placement is ever ready, and Show plays
 * nothing but reports a completed video to the manager at once, which needs a live
 * AdvertisementManager.
 */
namespace Quillmoor.Ads;

/// <summary>A provider that is never ready; nothing registers it.</summary>
public sealed class StubAds : IAdvertisement
{
    public AdsProvider GetAdsProvider => AdsProvider.StubAds;

    public void Init()
    {
    }

    public void SetSettings(AdvertisementSettings settings)
    {
    }

    public void Show(string placementID) => AdvertisementManager.Instance.OnRewardedCompleted();

    public void CacheVideo(string placementID) => DebugHelper.LogWarning("Didn`t implement for this provider!", DebugLogType.Important);

    public bool IsReadyByPlacement(string placementID) => false;
}
