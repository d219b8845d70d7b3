namespace Quillmoor.Cutscenes;

/// <summary>How the actions reach the dialogue window and put the map into cutscene mode.</summary>
internal static class DialogueWindows
{
    public static UICharacterDialogueWindow? Find() => UIMainController.HasInstance
        ? UIMainController.Instance.GetWindow<UICharacterDialogueWindow>(UIConstants.WINDOW_CHARACTER_DIALOGUE)
        : null;

    /// <summary>Opens the dialogue window in cutscene mode, and hides the map screen's buttons while it is up.</summary>
    public static void OpenCutScene(UICharacterDialogueWindow window)
    {
        window.OpenCutScene();
        UICharacterDialogueWindow.MapScreen?.HideHUD();
    }
}
