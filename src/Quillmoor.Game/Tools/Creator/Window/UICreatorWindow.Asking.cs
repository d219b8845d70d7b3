using System.Globalization;

namespace Quillmoor.Tools;

// The box that asks before unsaved edits are lost, or says why a level number cannot be used, and does what was asked once confirmed.
public sealed partial class UICreatorWindow
{
    public void CloseModal() => ModalWindow?.SetActive(false);

    public void DoModalAction()
    {
        CloseModal();
        switch (modalType)
        {
            case ModalType.load:
                FastLoadLevel();
                break;
            case ModalType.save:
                Save();
                break;
            case ModalType.clear:
                Clear();
                break;
            case ModalType.clearInit:
                ClearInit();
                break;
            case ModalType.play:
                if (Save())
                    StartPlayTest();
                break;
        }
    }

    /// <summary>With an empty or unreadable level field only that is said; with unsaved edits the question is asked first.</summary>
    private void Ask(ModalType type, string question, Action go)
    {
        if (string.IsNullOrWhiteSpace(LevelIndexInput?.Text))
        {
            Show(ModalType.emptyField, Language.Get(EmptyFieldText, Sheet));
            return;
        }

        if (Level() is not { } level)
        {
            Show(ModalType.emptyField, Language.Get(NoNumberText, Sheet));
            return;
        }

        if (Board is { Ischanged: true })
            Show(type, string.Format(CultureInfo.InvariantCulture, Language.Get(question, Sheet), level));
        else
            go();
    }

    private void Show(ModalType type, string question)
    {
        modalType = type;
        if (ModalDinamicText != null)
            ModalDinamicText.Text = question;
        ModalConfirm?.SetActive(type != ModalType.emptyField);
        ModalWindow?.SetActive(true);
    }
}
