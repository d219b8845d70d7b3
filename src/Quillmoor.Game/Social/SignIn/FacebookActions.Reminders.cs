namespace Quillmoor.Social;

public static partial class FacebookActions
{
    private const int NewPlayerCheckTimeout = 5;

    private static ProgressData Progress => StorageController.Instance.Progress;
    private static GameSettings Balance => ResourceManager.GetGameSettings();

    /// <summary>Whether the sign-in reminder is due at the player's level.</summary>
    public static bool CheckForFacebookReminder() => !_isLoggedIn && ConstantsNetwork.GetPlatform() != Platform.WebGL && IsDue(
        Progress.Match3Level, Balance.facebook_reminder_min_level, Balance.levels_between_facebook_reminder,
        Balance.max_display_attempts_facebook_reminder, Progress.FacebookReminderAttemtsCount, Progress.LastLevelWithFacebookReminder);

    /// <summary>Books and opens the sign-in reminder when it is due. The game calls it back on the map after a won level.</summary>
    public static void TryOpenFacebookReminder()
    {
        if (!StorageController.HasInstance || !CheckForFacebookReminder())
            return;

        Progress.LastLevelWithFacebookReminder = Progress.Match3Level;
        Progress.FacebookReminderAttemtsCount++;
        StorageController.Instance.SaveAll();
        UIMainController.Instance.GetWindow(UIConstants.POPUP_FB_LOGIN)?.OpenWindow(true);
    }

    /// <summary>Books and opens the invite popup when the level rule says so.</summary>
    public static void CheckForInviteFriendsByLevelCompleted()
    {
        if (!IsDue(Progress.Match3Level, Balance.inviteFriendsMinLevel, Balance.levels_between_invite_friends,
                Balance.max_display_attempts_invite_friends, Progress.InviteFriendsAttemtsCount, Progress.LastLevelWithInviteFriends))
            return;

        Progress.LastLevelWithInviteFriends = Progress.Match3Level;
        Progress.InviteFriendsAttemtsCount++;
        StorageController.Instance.SaveAll();
        UIMainController.Instance.GetWindow(UIConstants.POPUP_INVITE)?.OpenWindow();
    }

    /// <summary>Once the player has used the lives messages, every call offers the invites.</summary>
    public static void CheckForInviteFriendsAfterMessenges(int acceptedMessenges, int sendedMessenges)
    {
        if (!Progress.UsedMessegesEver && acceptedMessenges + sendedMessenges < 1)
            return;

        Progress.UsedMessegesEver = true;
        UIMainController.Instance.GetWindow(UIConstants.POPUP_INVITE)?.OpenWindow();
    }

    /// <summary>What every invite button does: invites at once, or signs in first, or introduces the sign-in to a new player.</summary>
    public static void TryOpenInviteFriends()
    {
        if (_isLoggedIn)
        {
            OpenFbInviteFriends();
            return;
        }

        if (Progress.EverLoginToFacebook)
        {
            LoginToFbWithInternetChecking(FbLoginRewardedType.None);
            SetInternalFbLoginCallBack(OpenFbInviteFriends);
            return;
        }

        NetworkUtilities.CheckInternetConnection(isConnected =>
        {
            if (!isConnected)
            {
                UIMainController.Instance.GetWindow<UINeedInternetConnectionPopup>(UIConstants.POPUP_NEED_CONNECTION)
                    ?.OpenPopupCheckConnection(static _ => { });
                return;
            }

            UIMainController.Instance.GetWindow(UIConstants.POPUP_FB_LOGIN)?.OpenWindow();
            SetInternalFbLoginCallBack(OpenFbInviteFriends);
        }, NewPlayerCheckTimeout);
    }

    /// <summary>
    /// The rule that the reminder and the invite popup share: never past the most displays (none when it is 0); always at the
    /// least level; above it, once enough levels have passed since the last display.
    /// </summary>
    internal static bool IsDue(int level, int minLevel, int levelsBetween, int maxDisplays, int displays, int lastLevel) =>
        (maxDisplays == 0 || displays < maxDisplays) && (level == minLevel || (level > minLevel && level >= lastLevel + levelsBetween));
}
