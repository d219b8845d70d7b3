namespace Quillmoor.Social;

/// <summary>An offer to invite friends. Opening it by its id shows nothing: the lives windows open it from their close buttons.</summary>
public sealed class UIInvitePopup : UIPopupWindow
{
    public override void OpenWindow()
    {
    }

    public void Invite()
    {
        FacebookActions.TryOpenInviteFriends();
        CloseWindow();
    }
}
