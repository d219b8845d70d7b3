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

    /// <summary>The dialogue window, opened in cutscene mode unless it is already on screen; null where there is none.</summary>
    public static UICharacterDialogueWindow? Raise()
    {
        var window = Find();
        if (window == null)
            return null;

        if (!window.IsWindowVisible())
            OpenCutScene(window);
        return window;
    }

    /// <summary>The dialogue window raised as <see cref="Raise"/> does, with its panel for a line brought in if it is not in yet.</summary>
    public static UICharacterDialogueWindow? RaiseForLine()
    {
        var window = Raise();
        if (window != null && !window.IsDialoguePanelShown)
        {
            window.ShowDialoguePanel();
            window.windowAnimation.OrNull()?.PlayCloseAnimation();
        }

        return window;
    }
}
