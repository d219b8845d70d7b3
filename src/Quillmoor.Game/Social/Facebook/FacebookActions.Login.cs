/*
 * Signs the player in to and out of the social network and keeps the game's own state in step with
 * the kit's. The checked sign-ins share one path: the cover window opens, the connection is
 * tested, and LoginToFb asks the kit, whose answer comes to FacebookOnLogin. A success there
 * updates the server account, pays a pending reward, asks for the friends, raises OnFbLogin and
 * then runs the parked action. A failure drops that action and raises OnFbLogin with false.
 */
namespace Quillmoor.Social;

public static partial class FacebookActions
{
    private const int LoginCheckTimeout = 8;
    private const int PublishCheckTimeout = 5;

    /// <summary>The usual sign-in: covers the game, checks the connection, and then asks the kit.</summary>
    public static void LoginToFbWithInternetChecking(FbLoginRewardedType rewardedType)
    {
        DebugHelper.Log($"LoginToFbWithInternetChecking rewardedType: {rewardedType}", DebugLogType.Important);
        // Kept in a field because the kit answers later, in FacebookOnLogin, which reads it to
        // decide on the coins.
        _rewardedType = rewardedType;
        if (Sdk.IsLoggedIn)
            return;

        SignInOnceConnected(heard: null, LoginCheckTimeout);
    }

    /// <summary>The sharing's sign-in: it hears about the connection first, and signs in even when signed in already.</summary>
    public static void LoginToFbForPublishWithInternetChecking(Action<bool>? checkInternetCallback) =>
        SignInOnceConnected(checkInternetCallback, PublishCheckTimeout);

    /// <summary>Covers the game and checks the connection: with one it asks the kit to sign in, without one it says so.</summary>
    private static void SignInOnceConnected(Action<bool>? heard, int timeout)
    {
        var background = BackgroundWindow;
        background?.OpenWindow();
        NetworkUtilities.CheckInternetConnection(isConnected =>
        {
            heard?.Invoke(isConnected);
            if (isConnected)
            {
                // Set only now, before the kit is asked: the cover closes on a return to focus
                // while this is true, so a focus change during the connection check leaves it up.
                background?.isFbStarted = true;
                LoginToFb();
                return;
            }

            // The cover listens to this event and closes itself, so it is gone before the popup
            // opens. Listeners get the unchanged state, which can be true on the publish path.
            OnFbLogin?.Invoke(_isLoggedIn);
            OpenLostConnection();
        }, timeout);
    }

    public static void LoginToFb() => Sdk.LogInWithReadPermissions(ReadPermissions, FacebookOnLogin);

    public static void LoginWithPermissions() => Sdk.LogInWithReadPermissions(ReadPermissions, OnGetPermissions);

    public static void LoginWithPublishPermissions() => Sdk.LogInWithPublishPermissions([PublishPermission], FacebookOnLogin);

    public static void FacebookLogout()
    {
        if (!Sdk.IsInitialized || !Sdk.IsLoggedIn)
            return;

        Sdk.LogOut();
        _isLoggedIn = false;
        // Must fall together with the lists: MessagesManager settles unmatched senders on the
        // server while this is true, so an emptied list under a true flag would treat friends'
        // waiting lives as strangers'.
        HasFetchedFriends = false;
        _friends = [];
        _invitableFriends = [];
        OnFbLogout?.Invoke();
        GameServer.Instance.UpdateAccountData();
    }

    private static UIFacebookBackGround? BackgroundWindow =>
        UIMainController.Instance.GetWindow<UIFacebookBackGround>(UIConstants.WINDOW_FACEBOOK_BACKGROUND);

    private static void OpenLostConnection() =>
        UIMainController.Instance.GetWindow<UILostConnectionPopup>(UIConstants.POPUP_LOST_CONNECTION)?.OpenPopupCheckConnectionFB(static _ => { });

    private static void FacebookOnLogin(FacebookLoginResult result)
    {
        Log.Info("[FacebookActions.FacebookOnLogin]: FB.IsLoggedIn: " + Sdk.IsLoggedIn);
        if (Sdk.IsLoggedIn)
            RememberFirstLogin();

        _isLoggedIn = Sdk.IsLoggedIn;
        if (!_isLoggedIn)
        {
            // Dropped before the event, so that an action parked for this attempt cannot run after
            // some later sign-in.
            ClearInternalFbCallBack();
            OnFbLogin?.Invoke(false);
            // The player who closes the network's own sign-in needs no word; a sign-in that the network turned down is told.
            if (!string.IsNullOrEmpty(result.Error))
                OpenLostConnection();
            return;
        }

        GameServer.Instance.UpdateAccountData();
        if (_rewardedType == FbLoginRewardedType.RewardedCoins && GameController.HasInstance)
            GameController.Instance.AddFbRewardCoins(GameController.Instance.GameSettings.facebook_login_reward_coins);
        // Reset after one success, so a further sign-in pays nothing unless a caller asks for the
        // reward again.
        if (_rewardedType == FbLoginRewardedType.RewardedCoins)
            _rewardedType = FbLoginRewardedType.None;
        if (Achievements.HasInstance)
            Achievements.Instance.TrackConnectToFacebook();

        FacebookGetFriendsList();
        OnFbLogin?.Invoke(true);
        // Runs last, when the state is set and the listeners have heard, so the parked action
        // already finds the player signed in.
        CheckInternalFbLoginCallBack();
    }

    private static void RememberFirstLogin()
    {
        if (Settings.DebugLogin && Sdk.CurrentAccessToken is { } token)
        {
            Log.Info("[FacebookActions.FacebookOnLogin]: permissions: " + string.Join(",", token.Permissions));
            Log.Info("[FacebookActions.FacebookOnLogin]: FB UserId: " + token.UserId);
        }

        if (!StorageController.HasInstance)
        {
            LogInDebug("[FacebookActions.FacebookOnLogin] Try to save EverLoginToFacebook failed, StorageController is null!");
            return;
        }

        var storage = StorageController.Instance;
        // Saves only on the first sign-in. With storage not ready the flag stays unset, and the
        // next successful sign-in tries again.
        if (!storage.isReady || storage.Progress.EverLoginToFacebook)
            return;

        LogInDebug("[FacebookActions.FacebookOnLogin]: set EverLoginToFacebook true and save");
        storage.Progress.EverLoginToFacebook = true;
        storage.SaveAll(saveIfInMatch3: false, withoutUpdate: true, inMainThread: false);
    }

    /// <summary>
    /// Refreshes the friends and runs the parked action, but leaves _isLoggedIn and the reward
    /// alone and raises no OnFbLogin.
    /// </summary>
    private static void OnGetPermissions(FacebookLoginResult result)
    {
        LogInDebug("[FacebookActions.OnGetPermissions] " + Sdk.IsLoggedIn);
        FacebookGetFriendsList();
        CheckInternalFbLoginCallBack();
    }
}
