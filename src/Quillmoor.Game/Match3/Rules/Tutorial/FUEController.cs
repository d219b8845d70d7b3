namespace Quillmoor.Match3.Rules;

/// <summary>
/// Plays a level's tutorial, one action after the other, while the HUD's buttons, most board taps and the back key are held back.
/// <see cref="IsEnded"/> is true while it RUNS: the name is kept because the window manager and the actions test it so.
/// </summary>
public class FUEController : Component
{
    private const float CleanUpDelay = 0.5f;
    private const int LastReportedLevel = 13;

    private static FUEController? _fueInProgress;

    /// <summary>True from <see cref="StartTutor"/> until the last action has ended.</summary>
    public bool IsEnded;

    public string currentFUE = "";
    public UIMatch3FUEWindow? popup;
    public UIFUEMaskController? mask;
    public UIMatch3FUEWindow? popupButton;
    public UIFUEMaskController? maskButton;

    /// <summary>The step on screen, whose pointers are left behind in the windows if the level goes first.</summary>
    [NotCopied] private FUEAction? _shown;

    /// <summary>The step on screen, or none between steps.</summary>
    public FUEAction? ShownStep => _shown;

    /// <summary>The runner whose tutorial is playing; none when its object is gone.</summary>
    public static FUEController? fueInProgress
    {
        get => _fueInProgress.OrNull();
        set => _fueInProgress = value;
    }

    public virtual void StartTutor(string currFUE, FUEMechanic fueMechanic, bool shouldRepeatFUE)
    {
        IsEnded = true;
        if (UIMainController.HasInstance)
        {
            var manager = UIMainController.Instance;
            popup = manager.GetWindow<UIMatch3FUEWindow>(UIConstants.POPUP_MATCH3_FUE);
            popupButton = manager.GetWindow<UIMatch3FUEWindow>(UIConstants.POPUP_MATCH3_FUE_CONTINUE);
            popup.OrNull()?.Transform.SetParent(manager.windowsRoot, keepWorldPlacement: false);
            popupButton.OrNull()?.Transform.SetParent(manager.windowsRoot, keepWorldPlacement: false);
        }

        mask = popup.OrNull()?.mask;
        maskButton = popupButton.OrNull()?.mask;
        fueInProgress = null;
        currentFUE = currFUE;
        if (shouldRepeatFUE || !IsFinished(currFUE))
        {
            fueInProgress = this;
            StartRoutine(TutorialRoutine(fueMechanic));
        }
    }

    /// <summary>Records the tutorial as finished, in memory until the next save.</summary>
    public virtual void SaveTutor()
    {
        if (StorageController.HasInstance)
            StorageController.Instance.SavesData.fueData.SaveFue(currentFUE);
        fueInProgress = null;
    }

    /// <summary>
    /// A level left in the middle of a step takes the step's hand and pictures along: they stand in the tutorial windows, which outlive
    /// the level, and would pile up there one more each time the level is played again.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (_shown is { } step)
        {
            foreach (var item in step.additionalItems)
                item.OrNull()?.DestroyItem();
            step.additionalItems.Clear();
            _shown = null;
        }

        base.OnDestroyed();
    }

    private static bool IsFinished(string key) =>
        StorageController.HasInstance && StorageController.Instance.SavesData.fueData.IsFueCompleted(key);

    private IEnumerator<Wait> TutorialRoutine(FUEMechanic mechanic)
    {
        HUDController.DisableButtons(disableBoosters: true, fromFUE: true);
        var finished = false;
        try
        {
            using (BoardHold.Input())
                yield return Wait.Until(BoardView.IsShown);

            for (var i = 0; i < mechanic.actions.Count; i++)
            {
                var action = mechanic.actions[i];
                _shown = action;
                action.SetSceneBeforAction();
                yield return Wait.For(StartRoutine(action.PlayAction()));
                if (!action.IsSkipped)
                    yield return Wait.For(StartRoutine(action.GetActionFinishCondition().Wait()));
                yield return Wait.For(StartRoutine(action.SetSceneDefault(CleanUpDelay)));
                _shown = null;
            }

            finished = true;
        }
        finally
        {
            // Cut short, by a win or by leaving, the tutorial lets go of the HUD's buttons for whoever unlocks them next.
            if (!finished)
                HUDController.EndTutorialHold();
        }

        HUDController.EnableButtons(fromFUE: true, setting: false);
        SaveTutor();
        IsEnded = false;
        SessionAssistant.main!.RestartHint(false);
        if (LevelLoadController.Match2Type == Match2Type.Event)
            LevelLoadController.IsFUEEvent = true;
        if (QuillmoorAnalyticsController.HasInstance && LevelLoadController.Match2Type == Match2Type.Default
            && LevelLoadController.LoadedLevelNum <= LastReportedLevel)
            QuillmoorAnalyticsController.Instance.TrackTutorialSequenceEvent($"FUE_{currentFUE}_finish");
    }
}
