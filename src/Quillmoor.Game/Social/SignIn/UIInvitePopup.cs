namespace Quillmoor.Social;

/// <summary>
/// An offer to invite friends to the ranch, from the journal's invitation and from the lives windows as they close. It opens as any
/// popup does: a quiet opening would leave the journal's Invite button doing nothing, and the popup's hold on the board unreleased.
/// </summary>
public sealed class UIInvitePopup : UIPopupWindow
{
    public void Invite()
    {
        FacebookActions.TryOpenInviteFriends();
        CloseWindow();
    }
}
