/*
 * Opens the friend popups for asking and giving lives, by way of a sign-in when one is needed.
 * Both buttons pass their popup's opener to TryOpenLivesFlow, which opens it directly or parks it
 * for FacebookOnLogin to run after a success.
 */
namespace Quillmoor.Social;

public static partial class FacebookActions
{
    /// <summary>The lives popup's ask button: the friends list, after a sign-in or an introduction to it when needed.</summary>
    public static void TryOpenAskLives() => TryOpenLivesFlow(OpenAskLives);

    public static void TryOpenSendLives() => TryOpenLivesFlow(OpenSendLives);

    public static void OpenAskLives() => UIMainController.Instance.GetWindow<UIPopupWindow>(UIConstants.POPUP_ASK_LIVES)?.OpenPopup(static _ => { });

    public static void OpenSendLives() => UIMainController.Instance.GetWindow<UIPopupWindow>(UIConstants.POPUP_SEND_LIVES)?.OpenPopup(static _ => { });

    /// <summary>
    /// Picks one of three routes: signed in, only the connection is checked; signed in at some
    /// earlier time, the sign-in starts at once without a reward; never signed in, the introduction
    /// popup comes first.
    /// </summary>
    private static void TryOpenLivesFlow(Action open)
    {
        if (_isLoggedIn)
        {
            NetworkUtilities.CheckInternetConnection(isConnected =>
            {
                if (isConnected)
                    open();
                else
                    OpenNeedConnection();
            }, NewPlayerCheckTimeout);
            return;
        }

        if (Progress.EverLoginToFacebook)
        {
            LoginToFbWithInternetChecking(FbLoginRewardedType.None);
            SetInternalFbLoginCallBack(open);
            return;
        }

        NetworkUtilities.CheckInternetConnection(isConnected =>
        {
            if (!isConnected)
            {
                OpenNeedConnection();
                return;
            }

            UIMainController.Instance.GetWindow(UIConstants.POPUP_FB_LOGIN)?.OpenWindow();
            // Parked, not run: opening the introduction signs nobody in, and the player may close
            // it.
            SetInternalFbLoginCallBack(open);
        }, NewPlayerCheckTimeout);
    }

    private static void OpenNeedConnection() =>
        UIMainController.Instance.GetWindow<UINeedInternetConnectionPopup>(UIConstants.POPUP_NEED_CONNECTION)?.OpenPopupCheckConnection(static _ => { });
}
