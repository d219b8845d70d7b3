namespace Quillmoor.Cutscenes;

// PENDING: the whole class.
public sealed class UICharacterDialogueWindow : UIBaseWindow
{
    public void OnAcceptedButtonClick() { }
    public void OpenCutScene() { } // PENDING: open in cutscene mode
}
