using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Services;

/// <summary>The ad-mediation kit's rewarded videos. Its events arrive on the main thread.</summary>
public interface IIronSourceKit
{
    event Action? RewardedVideoOpened;
    event Action<string>? RewardedVideoRewarded;
    event Action<string>? RewardedVideoShowFailed;
    event Action? RewardedVideoClosed;
    event Action<bool>? RewardedVideoAvailabilityChanged;

    void Init(string appKey);

    void SetUserId(string id);

    bool IsRewardedVideoAvailable();

    bool IsRewardedVideoPlacementCapped(string placement);

    void ShowRewardedVideo(string placement);

    void OnApplicationPause(bool isPaused);
}

/// <summary>Stands in for the mediation kit: it starts, and never has a video to show. It contacts nothing.</summary>
public sealed class IronSourceKit : IIronSourceKit
{
    public static IIronSourceKit Active { get; set; }

    static IronSourceKit() => UseStandIn();

    /// <summary>The local stand-in, until a host or a test puts another service in its place.</summary>
    [OnReset]
    [MemberNotNull(nameof(Active))]
    private static void UseStandIn() => Active = new IronSourceKit();

    public event Action? RewardedVideoOpened { add { } remove { } }
    public event Action<string>? RewardedVideoRewarded { add { } remove { } }
    public event Action<string>? RewardedVideoShowFailed { add { } remove { } }
    public event Action? RewardedVideoClosed { add { } remove { } }
    public event Action<bool>? RewardedVideoAvailabilityChanged { add { } remove { } }

    public void Init(string appKey)
    {
    }

    public void SetUserId(string id)
    {
    }

    public bool IsRewardedVideoAvailable() => false;

    public bool IsRewardedVideoPlacementCapped(string placement) => true;

    public void ShowRewardedVideo(string placement)
    {
    }

    public void OnApplicationPause(bool isPaused)
    {
    }
}
