namespace Quillmoor.Quests;

/// <summary>The journal's offer to invite friends.</summary>
public sealed class UIInviteFriendJournalElement : Component
{
    public void OnButtonInviteClick() => UIMainController.Instance.GetWindow<UIPopupWindow>(UIConstants.POPUP_INVITE)?.OpenPopup(null);
}
