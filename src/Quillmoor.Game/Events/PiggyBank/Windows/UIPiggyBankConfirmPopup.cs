namespace Quillmoor.Events.PiggyBank;

/// <summary>Asks before a piggy bank that is not full is emptied; a full one cannot be refused.</summary>
public sealed class UIPiggyBankConfirmPopup : UIEventWindow
{
    public Label? m_ConfirmText;
    public Button? m_ContinueButton;
    public SceneObject? m_CloseButton;

    [NonSerialized] private PiggyBankEventItem? m_PiggyBankEventItem;

    public override void Init(SpecialEventItem item)
    {
        base.Init(item);
        m_PiggyBankEventItem = item as PiggyBankEventItem;
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        m_CloseButton?.SetActive(m_PiggyBankEventItem is { IsFull: false });
        m_ConfirmText?.Text = m_PiggyBankEventItem?.GetConfirm() ?? "";
    }

    public void OnConfirmButtonAction() => ClosePopupAccepted();

    public void OnDenyButtonAction() => ClosePopupDenied();
}
