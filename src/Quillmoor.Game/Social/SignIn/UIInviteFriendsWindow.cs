namespace Quillmoor.Social;

/// <summary>A full window that asks the player to invite friends.</summary>
public sealed class UIInviteFriendsWindow : UIBaseWindow
{
    public const string Id = "InviteFriendsWindow";

    public void InviteFriendsButtonAction()
    {
        FacebookActions.TryOpenInviteFriends();
        CloseWindow();
    }

    public void ButtonCloseAction() => CloseWindow();
}
