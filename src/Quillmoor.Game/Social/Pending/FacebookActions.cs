namespace Quillmoor.Social;

// PENDING: the Facebook facade. The local server reads a token as "<user id>:<anything>".
public static class FacebookActions
{
    public static void InitFbSdk(Action callback) => FrameLoop.Post(callback); // PENDING: unfinished
    public static void TryOpenFacebookReminder() { } // PENDING: unfinished
    public static void FacebookGetFriendsList() { } // PENDING: unfinished
    public static string UserId => "";
    public static string AccessToken => "";
    public static bool IsFacebookLoggedIn() => false;

    public enum FbLoginRewardedType { None, RewardedCoins }

    public static event Action<bool>? OnFbLogin { add { } remove { } }

    public static void FacebookLogout() { }

    public static void LoginToFbWithInternetChecking(FbLoginRewardedType rewardedType) { }
}
