namespace Quillmoor.Social;

/// <summary>
/// The game's one door to the social network: start-up, sign-in and sign-out, the friends who play and those who could be invited,
/// and the requests that ask for or give a life. Code that depends on a sign-in listens to <see cref="OnFbLogin"/> and
/// <see cref="OnFbLogout"/>; an action that needs a sign-in waits in the single after-login slot.
/// </summary>
public static partial class FacebookActions
{
    private const string FriendsPermission = "user_friends";
    private const string PublishPermission = "publish_actions";
    private static readonly string[] ReadPermissions = ["public_profile", "email", FriendsPermission];

    private static bool _isInit;
    private static bool _isLoggedIn;
    private static FbLoginRewardedType _rewardedType;
    private static Action? _internalFbLoginCallBack;

    public delegate void FbLoginCallBack(bool isLoggedIn);

    public delegate void FbReminderCall();

    /// <summary>Whether the next successful sign-in pays the one-time reward.</summary>
    public enum FbLoginRewardedType
    {
        None,
        RewardedCoins,
    }

    public static event FbLoginCallBack? OnFbLogin;

    public static event Action? OnFbLogout;

    public static event FbReminderCall? OnCallFbReminder;

    /// <summary>Receives whether the player sent the next request for, or gift of, a life. It is never cleared.</summary>
    public static Action<bool>? FbRequestCallBack { get; set; }

    public static string UserId => GetUserId();

    /// <summary>For the game server's login only: never log it.</summary>
    public static string AccessToken => Sdk.CurrentAccessToken?.TokenString ?? "";

    private static IFacebookSdk Sdk => FacebookSdk.Active;
    private static GeneralSettings Settings => ResourceManager.GetGeneralSettings();

    public static bool IsFacebookLoggedIn() => _isLoggedIn;

    public static string GetUserId() => Sdk.CurrentAccessToken?.UserId ?? "";

    public static bool HasPublishPermission() =>
        _isLoggedIn && Sdk.CurrentAccessToken?.Permissions.Contains(PublishPermission) == true;

    /// <summary>Starts the kit once; <paramref name="onInit"/> runs when it has answered.</summary>
    public static void InitFbSdk(Action? onInit)
    {
        if (Sdk.IsInitialized)
            return;

        Sdk.Init(() =>
        {
            FacebookOnInit();
            onInit?.Invoke();
        });
    }

    public static void CheckFbLoginCallBack() => OnFbLogin?.Invoke(_isLoggedIn);

    public static void CheckInternalFbLoginCallBack() => EventHelper.SafeCallAndRemove(ref _internalFbLoginCallBack);

    public static void ClearInternalFbCallBack() => _internalFbLoginCallBack = null;

    /// <summary>Parks the one action that the next successful sign-in runs; a later one replaces it.</summary>
    public static void SetInternalFbLoginCallBack(Action? action) => _internalFbLoginCallBack = action;

    public static void CallFbReminderCb() => OnCallFbReminder?.Invoke();

    private static void FacebookOnInit()
    {
        _isInit = Sdk.IsInitialized;
        _isLoggedIn = Sdk.IsLoggedIn;
        if (Sdk.GraphApiVersion.StartsWith("v3", StringComparison.Ordinal))
            Sdk.GraphApiVersion = "v4.0";

        if (!_isInit)
        {
            LogInDebug("Problem starting Facebook API");
            return;
        }

        if (!Settings.IsFBAnalyticsDisabled)
        {
            Log.Info("[FBAnalytics FacebookOnInit] FB.ActivateApp");
            Sdk.ActivateApp();
        }

        LogInDebug("[FacebookActions.FacebookOnInit]: FB.IsLoggedIn: " + _isLoggedIn);
        if (_isLoggedIn)
            OnFbLogin?.Invoke(true);
    }

    [OnReset]
    private static void Forget()
    {
        (_isInit, _isLoggedIn, _rewardedType, _internalFbLoginCallBack) = (false, false, FbLoginRewardedType.None, null);
        (OnFbLogin, OnFbLogout, OnCallFbReminder, FbRequestCallBack) = (null, null, null, null);
        (_friends, _invitableFriends, OnFacebookFriendsReady, OnFacebookInvitableFriendsReady, HasFetchedFriends) = ([], [], null, null, false);
        FacebookSdk.Active = null;
    }

    private static void LogInDebug(string text)
    {
        if (Settings.DebugMode)
            Log.Info(text);
    }
}
