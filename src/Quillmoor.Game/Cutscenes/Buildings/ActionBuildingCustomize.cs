namespace Quillmoor.Cutscenes;

/// <summary>
/// Hands a mended building to the player for its first customisation, free, and waits until the window closes; in a quest that
/// takes time, the build timer then starts. A building that is not there is logged, and the action ends. A skipped cutscene
/// still opens the choice, which stays until answered. A window that is shut without an answer counts as answered, so that the
/// build still begins.
/// </summary>
public sealed class ActionBuildingCustomize : ActionBuildingBase
{
    [NonSerialized] private UIBaseWindow? _window;
    [NonSerialized] private bool _answered;

    protected override XmlParameters Parameters => BuildingParameters(new());

    public override void Start()
    {
        CurrentState = DoNotWaitForFinish ? State.RunningDetached : State.Running;
        Apply();
    }

    public override void ForceFinish()
    {
        CurrentState = State.Completed;
        CutsceneLog.Debug($"Action {GetType().Name} finished forcefully");
        // A skip while the choice is up leaves it as it stands, with the look the player has picked; otherwise it opens now.
        if (!IsChoosing)
            Apply();
    }

    private bool IsChoosing => !_answered && _window != null && _window.IsWindowVisible();

    protected override void Apply()
    {
        if (Building is not { } building)
        {
            Log.Error($"[ActionBuildingCustomize] There is no building {BuildingName}.");
            if (!IsCompleted)
                Finish();
            return;
        }

        building.MakeCustomizeable();
        building.ChangeCustomizeSkin(building.GetDefaultCustomizeSkin().Name, BuildingTransitionType.MakeCustomizable);
        if (UICharacterDialogueWindow.MapScreen is { } map)
        {
            // The choice lies on the map screen, under the cutscene's dialogue window.
            Dialogue?.LetTapsThrough(true);
            _answered = false;
            map.OpenCustomizeBuildingWindow(building, OnCustomized, freeCustomization: true);
            WatchWindow(UIMainController.Instance.FindWindow(UIConstants.WINDOW_CUSTOMIZE_BUILDING));
        }
        else
            OnCustomized(default);
        Save();
    }

    private static UICharacterDialogueWindow? Dialogue =>
        UIMainController.Instance.OrNull()?.FindWindow(UIConstants.WINDOW_CHARACTER_DIALOGUE) as UICharacterDialogueWindow;

    private void WatchWindow(UIBaseWindow? window)
    {
        if (_window != null)
            _window.OnCurrentWindowState -= OnWindowState;
        _window = window;
        if (_window != null)
            _window.OnCurrentWindowState += OnWindowState;
    }

    /// <summary>A window shut without an answer leaves the building the free look it wears, as declining does.</summary>
    private void OnWindowState(UIBaseWindow.WindowState state)
    {
        if (state is not (UIBaseWindow.WindowState.CloseAnimation or UIBaseWindow.WindowState.Closed) || _answered)
            return;

        if (Building is { } building && building.IsCustomizable() && building.GetCurrentBuildingSkin() is { Purchased: false } worn)
        {
            building.FinishChangeSkin();
            building.GetFreeCustomization(worn);
        }

        OnCustomized(default);
    }

    private void OnCustomized(PopupCallbackParameters result)
    {
        WatchWindow(null);
        if (_answered)
            return;

        _answered = true;
        Dialogue?.LetTapsThrough(false);
        if (ParentQuest is { Status: not Quest.State.Complete, Duration: >= 1 } quest && Building is { } building)
        {
            quest.TimedBuilding = BuildingName;
            quest.StartTimer();
            building.UpdateGameObjectCurrentSkin(BuildingTransitionType.Progress);
            Save();
        }

        if (!IsCompleted)
            Finish();
        if (QuillmoorAnalyticsController.HasInstance && Building is { } customized)
        {
            var questId = ParentQuest is { Status: not Quest.State.Complete } running ? running.Id : "";
            QuillmoorAnalyticsController.Instance.BuildingCustomized(questId, customized.GetCurrentBuildingSkin(), customized);
        }
    }
}
