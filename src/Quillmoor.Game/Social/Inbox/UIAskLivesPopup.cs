namespace Quillmoor.Social;

/// <summary>The friends who play, each with a tick: those ticked are asked for a life.</summary>
public sealed class UIAskLivesPopup : UIPopupWindow
{
    internal UIFriendsContainer FriendsContainer = null!;
    internal Button ButtonObject = null!;

    /// <summary>Says why the list is empty, where no friend could be found to ask.</summary>
    internal SceneObject NobodyLabel = null!;

    [NotCopied] private Listening? _friendsAnswer;

    public override void OpenWindow()
    {
        base.OpenWindow();
        NobodyLabel.SetActive(false);
        FriendsAnswer.Start();
        FacebookActions.FacebookGetFriendsList();
        Freeze(true);
    }

    public override void CloseWindow()
    {
        Freeze(false);
        base.CloseWindow();
        _friendsAnswer?.Stop();
    }

    /// <summary>Asks the ticked friends; with full lives there is nothing to ask for.</summary>
    public void OnClickButtonAskAll()
    {
        if (GameController.Instance.IsHeartsLimitReached())
        {
            UIMainController.Instance.GetWindow<UILostConnectionPopup>(UIConstants.POPUP_LOST_CONNECTION)?.OpenPopupYouHaveMaxLifes(null);
            return;
        }

        var ids = FriendsContainer.CheckedIds();
        if (ids.Count == 0)
            return;

        MessagesManager.Instance.AskLives(ids, null);
        CloseWindow();
    }

    public void Close() => LivesFriends.Close(this);

    protected override void CreateWindow()
    {
        base.CreateWindow();
        FriendsContainer.Init();
    }

    /// <summary>The friends list, awaited while the window is open.</summary>
    private Listening FriendsAnswer => _friendsAnswer ??= ListenOnDemand(() => FacebookActions.OnFacebookFriendsReady += FacebookFriendsReady,
        () => FacebookActions.OnFacebookFriendsReady -= FacebookFriendsReady);

    private static void Freeze(bool isFreezed)
    {
        if (CameraController.HasInstance)
            CameraController.Instance.IsFreezed = isFreezed;
    }

    private void FacebookFriendsReady(List<FacebookActions.FriendInfo>? friends)
    {
        // The list is sent once: the event lets go of its listeners as it is raised.
        _friendsAnswer?.Stop();
        if (LivesFriends.Fill(FriendsContainer, friends, nameof(UIAskLivesPopup)))
        {
            NobodyLabel.SetActive(friends!.Count == 0);
            return;
        }

        Close();
    }
}
