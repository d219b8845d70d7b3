/*
 * Requests the invitable friends at each opening and fills the list when the answer event arrives.
 * An empty answer leads to a permission check: if granted, the "no friends" text appears; after a
 * first refusal the popup listens for one more answer. Closing stops the listening, so a late
 * answer does not reach a closed window.
 */
namespace Quillmoor.Social;

/// <summary>The friends who could be invited, each with a tick; the invite button sends to those ticked.</summary>
public sealed class UIInviteFriendsPopUp : UIPopupWindow
{
    internal UIFriendsContainer FriendsContainer = null!;
    internal Button ButtonObject = null!;
    internal SceneObject NoFriendsLabel = null!;

    [NotCopied] private Listening? _friendsAnswer;
    /// <summary>
    /// Stays 0 until the first refusal, then 1, so a second refusal in the same opening does not
    /// listen again.
    /// </summary>
    private int _permissionRequestsCounter;

    public override void OpenWindow()
    {
        base.OpenWindow();
        _permissionRequestsCounter = 0;
        NoFriendsLabel.SetActive(false);
        // Listening starts before the request, so that an answer raised at once is not missed.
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
        // With nobody ticked, nothing is sent and the popup stays as it is.
        if (FriendsContainer.CheckedIds() is { Count: > 0 } ids)
            FacebookActions.InviteFriends(ids);
    }

    public void Close() => CloseWindow();

    protected override void CreateWindow()
    {
        base.CreateWindow();
        FriendsContainer.Init();
    }

    /// <summary>
    /// Overrides the button state set by the methods below: from the next frame on, the ticks alone
    /// decide.
    /// </summary>
    protected override void OnFrame() => ButtonObject.Interactable = FriendsContainer.HasChecked();

    private void FacebookFriendsReady(List<FacebookActions.FriendInfo> friends)
    {
        // The list is sent once: the event lets go of its listeners as it is raised.
        _friendsAnswer?.Stop();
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
                // The listening was stopped when this answer came, so awaiting another needs a new
                // start.
                Subscribe();
            }
        });
    }

    private void NoFriendsAction()
    {
        NoFriendsLabel.SetActive(true);
        ButtonObject.Interactable = false;
    }

    /// <summary>The list of friends, awaited while the window is open.</summary>
    private Listening FriendsAnswer => _friendsAnswer ??= ListenOnDemand(
        () => FacebookActions.OnFacebookInvitableFriendsReady += FacebookFriendsReady,
        () => FacebookActions.OnFacebookInvitableFriendsReady -= FacebookFriendsReady);

    private void Subscribe() => FriendsAnswer.Start();

    private void Unsubscribe() => _friendsAnswer?.Stop();
}
