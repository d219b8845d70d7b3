namespace Quillmoor.Dev;

/// <summary>
/// The ad-mediation kit, stood in for with the game's practice video: it has a video a moment after it starts, and says so; each
/// video shown plays in the practice window, rewards when watched to its end, and then closes.
/// </summary>
public sealed class PracticeMediationKit : IIronSourceKit
{
    private bool _hasVideo;

    public event Action? RewardedVideoOpened;

    public event Action<string>? RewardedVideoRewarded;

    public event Action<string>? RewardedVideoShowFailed { add { } remove { } }

    public event Action? RewardedVideoClosed;

    public event Action<bool>? RewardedVideoAvailabilityChanged;

    public void Init(string appKey) => FrameLoop.Post(() =>
    {
        _hasVideo = true;
        RewardedVideoAvailabilityChanged?.Invoke(true);
    });

    public void SetUserId(string id)
    {
    }

    public bool IsRewardedVideoAvailable() => _hasVideo;

    public bool IsRewardedVideoPlacementCapped(string placement) => false;

    public void ShowRewardedVideo(string placement)
    {
        RewardedVideoOpened?.Invoke();
        FrameLoop.Post(() => UIMainController.Instance.RequireWindow<UIPracticeVideoWindow>(UIPracticeVideoWindow.Id).Play(placement, watched =>
        {
            if (watched)
                RewardedVideoRewarded?.Invoke(placement);
            RewardedVideoClosed?.Invoke();
        }));
    }

    public void OnApplicationPause(bool isPaused)
    {
    }
}
