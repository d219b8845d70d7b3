namespace Quillmoor.Ads;

/// <summary>A service that shows rewarded videos, as the ad manager sees it.</summary>
public interface IAdvertisement
{
    AdsProvider GetAdsProvider { get; }

    void Init();

    void SetSettings(AdvertisementSettings settings);

    void Show(string placementID);

    void CacheVideo(string placementID);

    bool IsReadyByPlacement(string placementID);
}
