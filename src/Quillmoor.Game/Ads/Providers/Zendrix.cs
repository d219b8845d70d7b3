/*
 * Carries calls to the video kit through JavaBridge and turns its answers into static C# events.
 * Initialize has to come first: it creates the scene object that receives the messages and sets
 * _isBound, without which Call and IsReadyVideo only log a warning. Answers arrive as text on the
 * instance methods, which parse it where needed and raise the matching event. Motivated rewards
 * make a round trip: they are parsed, offered to the subscriber and, once accepted, removed from
 * the kit by their ids.
 */
namespace Quillmoor.Ads;

/// <summary>
/// The bridge to the rewarded-video kit on the phone's side: static calls by method name, and the kit's answers as messages
/// to the object named "Zendrix", which become the events below.
/// </summary>
public sealed class Zendrix : Component
{
    public const string AndroidClassPath = "com.zendrix.sdk.unity.ZendrixBridge";
    public const string InitializeMethod = "initialize";
    public const string CacheVideoMethod = "cacheVideo";
    public const string IsReadyVideoMethod = "isReadyVideo";
    public const string ShowVideoMethod = "showVideo";
    public const string SetAppUserId = "setAppUserId";
    public const string RequestMotivatedRewardsMethod = "requestMotivatedRewards";
    public const string RemoveMotivatedRewardsMethod = "removeMotivatedRewards";
    public const string SetLogEnableMethod = "setLogEnable";

    private const string ArgumentSeparator = "&arg=";
    private const int RewardParts = 3;

    private static bool _isBound;
    private static Zendrix? instance;

    /// <summary>
    /// Runs before the first use of a static member or the first instance; reading the constants
    /// above does not trigger it.
    /// </summary>
    static Zendrix()
    {
        PracticeVideoKit.Register();
    }

    public static event Action<string>? VideoDidCache;
    public static event Action<string, AdError>? VideoDidFailToLoad;
    public static event Action<string>? VideoWindowWillDisplay;
    public static event Action<string>? VideoWindowDidDisplay;
    public static event Action<string>? VideoDidDismiss;
    public static event Action<string>? VideoWindowWillClose;
    public static event Action<string>? VideoWindowDidClose;
    public static event Action<string>? VideoPostViewDidClick;
    public static event Action<string>? VideoReceiveReward;
    /// <summary>
    /// The returned bool decides whether the rewards are removed from the kit; with several
    /// subscribers, only the last one's answer counts.
    /// </summary>
    public static event Func<MotivatedRewardInfo[], bool>? ReceiveMotivatedRewards;
    public static event Action<AdError>? FailedRequestMotivatedRewards;

    public static string AppUserId { set => Call("AppUserId", SetAppUserId, value); }

    /// <summary>
    /// Skips the IsBound check that Call makes, so the setting is passed on even before Initialize.
    /// </summary>
    public static bool LogEnable { set => JavaBridge.CallStatic(AndroidClassPath, SetLogEnableMethod, value); }

    /// <summary>
    /// The object takes its name from the class, and the kit addresses its messages to that name,
    /// so renaming the class would cut the answers off.
    /// </summary>
    public static Zendrix GetInstance() => instance.OrNull() ?? (instance = new SceneObject(nameof(Zendrix)).Add<Zendrix>());

    public static void Initialize(string appId)
    {
        // The receiver is made before the kit starts, so that its first answer finds an object to
        // land on.
        GetInstance();
        _isBound = true;
        JavaBridge.CallStatic(AndroidClassPath, InitializeMethod, appId);
    }

    public static void CacheVideo(string placementName) => Call("CacheVideo", CacheVideoMethod, placementName);

    public static void ShowVideo(string placementName) => Call("ShowVideo", ShowVideoMethod, placementName);

    public static bool IsReadyVideo(string placementName) =>
        IsBound("IsReadyVideo") && JavaBridge.CallStatic<bool>(AndroidClassPath, IsReadyVideoMethod, placementName);

    public static void RequestMotivatedRewards() => Call("RequestMotivatedRewards", RequestMotivatedRewardsMethod);

    public static void RemoveMotivatedRewards(string[]? rewardIds)
    {
        // Null or empty input sends nothing. The ids travel as one argument, so "a" and "b" become
        // "a", a line feed and "b".
        if (rewardIds is { Length: > 0 })
            Call("RemoveMotivatedRewards", RemoveMotivatedRewardsMethod, string.Join("\n", rewardIds.Where(id => id is not null)));
    }

    public void videoDidCacheEvent(string placement) => VideoDidCache?.Invoke(placement);

    /// <summary>"placement", a line feed and the error's number; anything else is dropped.</summary>
    public void videoDidFailToLoadEvent(string data)
    {
        var parts = data.Split('\n');
        if (parts.Length == 2 && int.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out var error))
            VideoDidFailToLoad?.Invoke(parts[0], (AdError)error);
    }

    public void videoWindowWillDisplayEvent(string placement) => VideoWindowWillDisplay?.Invoke(placement);

    public void videoWindowDidDisplayEvent(string placement) => VideoWindowDidDisplay?.Invoke(placement);

    public void videoDidDismissEvent(string placement) => VideoDidDismiss?.Invoke(placement);

    public void videoWindowWillCloseEvent(string placement) => VideoWindowWillClose?.Invoke(placement);

    public void videoWindowDidCloseEvent(string placement) => VideoWindowDidClose?.Invoke(placement);

    public void videoPostViewDidClickEvent(string placement) => VideoPostViewDidClick?.Invoke(placement);

    public void videoReceiveRewardEvent(string placement) => VideoReceiveReward?.Invoke(placement);

    /// <summary>Lines of "id&amp;arg=app&amp;arg=amount". One bad line drops the whole message.</summary>
    public void receiveMotivatedRewardsEvent(string data)
    {
        // Without a subscriber the message is left unread and nothing is removed from the kit.
        if (ReceiveMotivatedRewards is null || string.IsNullOrEmpty(data))
            return;

        var rewards = new List<MotivatedRewardInfo>();
        foreach (var line in data.Split('\n').Where(line => line.Length > 0))
        {
            var parts = line.Split(ArgumentSeparator);
            // For example "r7&arg=shop&arg=5" gives id r7, app shop and amount 5, while
            // "r7&arg=shop" has two parts and fails.
            if (parts.Length != RewardParts || !int.TryParse(parts[2], System.Globalization.CultureInfo.InvariantCulture, out var amount))
            {
                // Takes the same path as a failure reported by the kit. Returning here also
                // discards the good lines already read, so nothing is offered or removed.
                failedRequestMotivatedRewardsEvent(((int)AdError.InternalError).ToString(System.Globalization.CultureInfo.InvariantCulture));
                return;
            }

            rewards.Add(new MotivatedRewardInfo(parts[0], parts[1], amount));
        }

        if (!ReceiveMotivatedRewards.Invoke([.. rewards]))
            return;
        // The rewards are already accepted here, so an InvalidOperationException from the removal
        // is logged and goes no further.
        try
        {
            RemoveMotivatedRewards([.. rewards.Select(reward => reward.RewardId)]);
        }
        catch (InvalidOperationException)
        {
            Log.Warning("[Zendrix][receiveMotivatedRewardsEvent] Error remove motivated rewards.");
        }
    }

    public void failedRequestMotivatedRewardsEvent(string data)
    {
        if (int.TryParse(data, System.Globalization.CultureInfo.InvariantCulture, out var error))
            FailedRequestMotivatedRewards?.Invoke((AdError)error);
    }

    protected override void OnWake()
    {
        // The first live object keeps the role. The comparison with this lets through an object
        // that is already recorded, and the return keeps a duplicate from replacing the instance.
        if (instance.OrNull() is { } live && live != this)
        {
            Log.Warning("[Zendrix] A second bridge object was made, and removes itself.");
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.KeepAcrossScenes();
    }

    private static bool IsBound(string tag)
    {
        if (!_isBound)
            Log.Warning($"[Zendrix][{tag}] Error: First you need to call the method \"Initialize\"");
        return _isBound;
    }

    /// <summary>
    /// A call made before Initialize is dropped with a warning, not queued; the caller gets no
    /// other sign of it.
    /// </summary>
    private static void Call(string tag, string method, params object?[] arguments)
    {
        if (IsBound(tag))
            JavaBridge.CallStatic(AndroidClassPath, method, arguments);
    }
}
