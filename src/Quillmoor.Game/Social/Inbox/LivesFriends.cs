namespace Quillmoor.Social;

/// <summary>What the two friend popups of the lives share: the friends list, its filling, and where a closing leads.</summary>
internal static class LivesFriends
{
    /// <summary>Fills the list; false when no list came at all.</summary>
    public static bool Fill(UIFriendsContainer container, List<FacebookActions.FriendInfo>? friends, string window)
    {
        if (friends is not { Count: > 0 } && ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info($"[{window}.FacebookFriendsReady] friend is null or empty!");
        if (friends is null)
            return false;

        container.UpdateContainer(friends);
        return true;
    }

    /// <summary>Closes the popup, and offers invites when the server was reached, or says that there is no connection.</summary>
    public static void Close(UIPopupWindow popup)
    {
        popup.CloseWindow();
        var windows = UIMainController.Instance;
        if (GameServer.HasInstance && GameServer.Instance.IsOnline())
            windows.GetWindow<UIPopupWindow>(UIConstants.POPUP_INVITE)?.OpenPopup(static _ => { });
        else
            windows.GetWindow<UINeedInternetConnectionPopup>(UIConstants.POPUP_NEED_CONNECTION)?.OpenPopupCheckConnection(static _ => { });
    }
}
