namespace Quillmoor.UI;

/// <summary>Decides what the back key does, by the scene and by what is on screen.</summary>
internal static class BackKey
{
    /// <summary>The very first level cannot be left.</summary>
    private const int FirstLeavableLevel = 2;

    /// <summary>The tutorial's flag is set while it runs, whatever its name suggests.</summary>
    public static bool IsLevelTutorialRunning => Match3.Rules.FUEController.fueInProgress.OrNull() is { IsEnded: true };

    private static bool CanLeaveLevel =>
        LevelLoadController.Match2Type != Match2Type.Default || LevelLoadController.CurrentLevel >= FirstLeavableLevel;

    public static void Route(UIMainController windows, UIBaseWindow? topWindow)
    {
        var scene = SceneLoader.HasInstance ? SceneLoader.Instance.CurrentSceneName : null;
        var windowsTakeKey = scene == SceneNames.Map || IsLevelTutorialRunning || ControlAssistant.IsInputLocked;
        if (topWindow != null)
        {
            if (windowsTakeKey)
                topWindow.TryCloseWindowByEscapeButton();
        }
        else if (scene is null || SceneLoader.Instance.IsLoadingQueue() || windows.IsAnyOpenAt(WindowDepth.LoadingScreen))
        {
            // A loading screen covers the scene: a popup opened now would wait unseen beneath it and take the next press.
        }
        else if (scene == SceneNames.Map)
        {
            StepBackOnMap(windows);
        }
        else if (!windowsTakeKey)
        {
            if (scene != SceneNames.Level)
                OfferToQuit(windows);
            else if (CanLeaveLevel)
                StepBackInLevel();
        }
    }

    private static void StepBackOnMap(UIMainController windows)
    {
        if (windows.FindWindow(UIConstants.WINDOW_CUSTOMIZE_BUILDING) is UICustomizeBuildingWindow customizing
            && customizing.IsWindowCompletelyOpen())
            customizing.OnDeclineButtonClick();
        else if (windows.FindWindow(UIConstants.WINDOW_CHARACTER_DIALOGUE) is UICharacterDialogueWindow dialogue
            && dialogue.IsWindowCompletelyOpen())
            dialogue.OnAcceptedButtonClick();
        else
            OfferToQuit(windows);
    }

    private static void StepBackInLevel()
    {
        if (GameController.HasInstance && GameController.Instance.IsBoosterSelected())
            HUDController.Instance.resetBoosterButtons();
        else
            HUDController.Instance.settingsPanel.OnButtonCloseMatch3Click();
    }

    private static void OfferToQuit(UIMainController windows) => windows.GetWindow(UIConstants.POPUP_QUIT_GAME)?.OpenWindow();
}
