/*
 * Logs the player in to or out of Facebook and the platform's game services from two buttons of
 * the settings window. A click first checks the connection, then logs out if the player is logged
 * in and starts a login if not. Facebook's answer comes through the OnFbLogin event, so it has to
 * be listened for, while the game services answer through the callback given to Authenticate. Both
 * paths end by setting the button's faces to the new state.
 */
namespace Quillmoor.UI;

// Logging in to and out of Facebook and the platform's game services.
public sealed partial class UISettingsWindow
{
    private const int ConnectionTimeoutSeconds = 5;

    internal Label _fbLogOutButtonText = null!;
    internal Image _fbLogOutImage = null!;
    internal Image _socialLogOutImage = null!;
    internal Label _socialButtonLogInText = null!;
    internal Label _socialButtonLogOutText = null!;

    [NotCopied] private Listening? _loginAnswer;

    public void ClickFbButtonAction() => WhenOnline(SwitchFacebookLogin);

    public void ClickSocialServicesButtonAction() => WhenOnline(SwitchGameServicesLogin);

    /// <summary>
    /// A failed login changes nothing, so the button goes on offering to log in.
    /// </summary>
    public void FbLoginCallBack(bool success)
    {
        if (success)
            ShowFacebookLoggedIn(true);
    }

    /// <summary>
    /// Runs the action only when the check reports a connection, and otherwise opens the popup that
    /// asks for one.
    /// </summary>
    private static void WhenOnline(Action action) => NetworkUtilities.CheckInternetConnection(
        isOnline =>
        {
            if (isOnline)
                action();
            else
                Windows.RequireWindow<UINeedInternetConnectionPopup>(UIConstants.POPUP_NEED_CONNECTION).OpenPopupCheckConnection(null);
        },
        ConnectionTimeoutSeconds);

    private void SwitchFacebookLogin()
    {
        if (FacebookActions.IsFacebookLoggedIn())
        {
            FacebookActions.FacebookLogout();
            ShowFacebookLoggedIn(false);
            return;
        }

        // Listening starts before either way of logging in, so that an answer that comes at once
        // is not missed.
        LoginAnswer.Start();

        // A player who has logged in to Facebook before goes straight to the login; anyone else
        // gets the login popup first.
        if (StorageController.Instance.Progress.EverLoginToFacebook)
            FacebookActions.LoginToFbWithInternetChecking(FacebookActions.FbLoginRewardedType.None);
        else
            Windows.GetWindow(UIConstants.POPUP_FB_LOGIN)?.OpenWindow();
    }

    /// <summary>The sign-in's answer, awaited from the button's press until the window closes signed out.</summary>
    private Listening LoginAnswer =>
        _loginAnswer ??= ListenOnDemand(() => FacebookActions.OnFbLogin += FbLoginCallBack, () => FacebookActions.OnFbLogin -= FbLoginCallBack);

    /// <summary>
    /// The listener is null if the login was not started from this window, and then there is
    /// nothing to stop.
    /// </summary>
    private void StopListeningToFacebook() => _loginAnswer?.Stop();

    private void ShowFacebookLoggedIn(bool isLoggedIn)
    {
        _fbLogOutButtonText.SceneObject.SetActive(isLoggedIn);
        _fbLogOutImage.SceneObject.SetActive(isLoggedIn);
    }

    private void SwitchGameServicesLogin()
    {
        var platform = SocialServices.SocialServicesPlatform;
        if (platform.IsUserIdCached())
        {
            platform.Disconnect();
            RefreshAccountState(isConnect: false);
            return;
        }

        platform.Authenticate(success =>
        {
            if (!success)
            {
                TellGameServicesRefused();
                return;
            }

            // The refresh reads IsUserIdCached to choose the button's face, so the user has to be
            // cached first.
            platform.CacheUser();
            RefreshAccountState(isConnect: true);
        });
    }

    /// <summary>A sign-in that the game service turned down is told, where the button alone would stay as it was.</summary>
    public static void TellGameServicesRefused() =>
        Windows.GetWindow<UILostConnectionPopup>(UIConstants.POPUP_LOST_CONNECTION)?.OpenPopupGameServicesRefused(static _ => { });

    private void RefreshAccountState(bool isConnect)
    {
        GameServer.Instance.UpdateAccountData(null);
        RefreshGameServicesButton();
        StorageController.IsNeedConnectToSocialServices = isConnect;
    }

    private void RefreshGameServicesButton()
    {
        var isSignedIn = SocialServices.SocialServicesPlatform.IsUserIdCached();
        _socialLogOutImage.SceneObject.SetActive(isSignedIn);
        _socialButtonLogOutText.SceneObject.SetActive(isSignedIn);
        _socialButtonLogInText.SceneObject.SetActive(!isSignedIn);
    }
}
