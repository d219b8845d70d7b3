namespace Quillmoor.Social;

/// <summary>The friends who play, each with a tick: those ticked are given a life. It does not look at the player's own lives.</summary>
public sealed class UISendLivesPopup : UIPopupWindow
{
    internal UIFriendsContainer FriendsContainer = null!;
    internal Button ButtonObject = null!;
    internal SceneObject SelectAllFlag = null!;

    private bool _isSubscridedForFb;
    private bool _useAskLives;

    public override void OpenWindow()
    {
        base.OpenWindow();
        LivesFriends.Subscribe(FacebookFriendsReady, ref _isSubscridedForFb);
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

        LivesFriends.Unsubscribe(FacebookFriendsReady, ref _isSubscridedForFb);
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

    protected override void OnDestroyed()
    {
        LivesFriends.Unsubscribe(FacebookFriendsReady, ref _isSubscridedForFb);
        base.OnDestroyed();
    }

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
        _isSubscridedForFb = false;
        if (!LivesFriends.Fill(FriendsContainer, friends, nameof(UISendLivesPopup)))
            Close();
    }
}
