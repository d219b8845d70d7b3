namespace Quillmoor.Social;

/// <summary>The friends who could be invited, each with a tick; the invite button sends to those ticked.</summary>
public sealed class UIInviteFriendsPopUp : UIPopupWindow
{
    internal UIFriendsContainer FriendsContainer = null!;
    internal Button ButtonObject = null!;
    internal SceneObject NoFriendsLabel = null!;

    private bool _isSubscridedForFb;
    private int _permissionRequestsCounter;

    public override void OpenWindow()
    {
        base.OpenWindow();
        _permissionRequestsCounter = 0;
        NoFriendsLabel.SetActive(false);
        Subscribe();
        FacebookActions.FacebookGetInvitableFriends();
    }

    public override void CloseWindow()
    {
        Unsubscribe();
        base.CloseWindow();
    }

    public void InviteFriends()
    {
        if (FriendsContainer.CheckedIds() is { Count: > 0 } ids)
            FacebookActions.InviteFriends(ids);
    }

    public void Close() => CloseWindow();

    protected override void CreateWindow()
    {
        base.CreateWindow();
        FriendsContainer.Init();
    }

    protected override void OnFrame() => ButtonObject.Interactable = FriendsContainer.HasChecked();

    protected override void OnDestroyed()
    {
        Unsubscribe();
        base.OnDestroyed();
    }

    private void FacebookFriendsReady(List<FacebookActions.FriendInfo> friends)
    {
        _isSubscridedForFb = false;
        ButtonObject.Interactable = true;
        if (friends.Count > 0)
        {
            FriendsContainer.UpdateContainer(friends);
            return;
        }

        FacebookActions.CheckPermissions(granted =>
        {
            if (granted)
            {
                NoFriendsAction();
            }
            else if (_permissionRequestsCounter == 0)
            {
                _permissionRequestsCounter = 1;
                Subscribe();
            }
        });
    }

    private void NoFriendsAction()
    {
        NoFriendsLabel.SetActive(true);
        ButtonObject.Interactable = false;
    }

    private void Subscribe()
    {
        FacebookActions.OnFacebookInvitableFriendsReady -= FacebookFriendsReady;
        FacebookActions.OnFacebookInvitableFriendsReady += FacebookFriendsReady;
        _isSubscridedForFb = true;
    }

    private void Unsubscribe()
    {
        if (_isSubscridedForFb)
            FacebookActions.OnFacebookInvitableFriendsReady -= FacebookFriendsReady;
        _isSubscridedForFb = false;
    }
}
