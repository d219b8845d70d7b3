namespace Quillmoor.Social;

/// <summary>The friends who play, each with a tick: those ticked are given a life. It does not look at the player's own lives.</summary>
public sealed class UISendLivesPopup : UIPopupWindow
{
    internal UIFriendsContainer FriendsContainer = null!;
    internal Button ButtonObject = null!;
    internal SceneObject SelectAllFlag = null!;

    [NotCopied] private Listening? _friendsAnswer;
    private bool _useAskLives;

    public override void OpenWindow()
    {
        base.OpenWindow();
        FriendsAnswer.Start();
        FacebookActions.FacebookGetFriendsList();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        if (!_useAskLives)
        {
            ReportSelection();
            if (QuillmoorAnalyticsController.HasInstance)
                QuillmoorAnalyticsController.Instance.SendLivesUsed(0);
        }

        _friendsAnswer?.Stop();
    }

    public void SendLives()
    {
        var ids = FriendsContainer.CheckedIds();
        if (ids.Count > 0)
            MessagesManager.Instance.SendLives(ids, byRequest: false, null);

        ReportSelection();
        _useAskLives = true;
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.SendLivesUsed(1);
        if (ids.Count > 0)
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

    private void ReportSelection()
    {
        var (total, selected) = (FriendsContainer.GetAllItems().Count, FriendsContainer.CheckedIds().Count);
        if (selected == 0 || !QuillmoorAnalyticsController.HasInstance)
            return;
        if (selected == total)
            QuillmoorAnalyticsController.Instance.SendLivesAllFriendsSelected(total);
        else
            QuillmoorAnalyticsController.Instance.SendLivesFriendsSelected(selected);
    }

    private void FacebookFriendsReady(List<FacebookActions.FriendInfo>? friends)
    {
        // The list is sent once: the event lets go of its listeners as it is raised.
        _friendsAnswer?.Stop();
        if (!LivesFriends.Fill(FriendsContainer, friends, nameof(UISendLivesPopup)))
            Close();
    }
}
