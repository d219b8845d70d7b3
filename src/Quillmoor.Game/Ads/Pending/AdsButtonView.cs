namespace Quillmoor.Ads;

// PENDING: the whole type.
public class AdsButtonView : Component
{
    public List<AdvertisementReward> rewards = []; // PENDING: what the video grants
    public Action? OnRewardedComplete; // PENDING: raised when a video was watched to the end
    public bool IsReady => false; // PENDING: the placement's video is loaded
    public void SetActive(bool active) => SceneObject.SetActive(active); // PENDING: with the placement's state
    public void ShowAd() { } // PENDING: plays the placement's video
}
