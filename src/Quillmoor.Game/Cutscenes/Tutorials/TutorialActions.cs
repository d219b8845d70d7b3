namespace Quillmoor.Cutscenes;

/// <summary>Shows a step of the map tutorial, and waits for it to close when asked.</summary>
public class ActionShowFUE : ActionBase
{
    public string _stageName = "";
    public bool _finishAfterFUE;

    /// <summary>Seconds during which taps on the interface do nothing.</summary>
    public float _uiRaycasterDelay;

    [NonSerialized] protected UIGameFUEWindow? _fueWindow;

    [NonSerialized] private bool _isWaitingForMap;

    protected override XmlParameters Parameters => new() { ["stagename"] = value => _stageName = value.Text, [DoNotWait] = ReadDoNotWait };

    public override void Start()
    {
        base.Start();
        if (_uiRaycasterDelay > 0 && CameraController.HasInstance)
        {
            CameraController.Instance.SetGraphicRaycasterActive(false);
            Later.ForRun(_uiRaycasterDelay, static () => CameraController.Existing?.SetGraphicRaycasterActive(true));
        }

        if (IsMapBusy())
            _isWaitingForMap = true;
        else
            Show();
    }

    /// <summary>Shows the stage once the map is free again, so that its ring points at a button the player can reach.</summary>
    public override void Update()
    {
        if (!_isWaitingForMap || IsCompleted || IsMapBusy())
            return;

        _isWaitingForMap = false;
        Show();
    }

    public override void Finish()
    {
        base.Finish();
        if (_fueWindow != null)
            _fueWindow.OnCurrentWindowState -= OnWindowState;
        Game.FueWatched(_stageName);
    }

    /// <summary>
    /// A forced end shows the tutorial all the same, by itself once the map is free. The stages forced with it may send the player
    /// into a level a moment later (a level action starts its level after a short delay), so it first lets that moment pass.
    /// </summary>
    public override void ForceFinish()
    {
        _isWaitingForMap = false;
        base.ForceFinish();
        Later.ForRun(ShowOnceTheMapIsFree());
    }

    private const float ForcedShowDelay = 0.5f;

    private IEnumerator<Wait> ShowOnceTheMapIsFree()
    {
        yield return Wait.Seconds(ForcedShowDelay);
        while (IsMapBusy())
            yield return Wait.NextFrame;
        ShowFUE();
    }

    public virtual void ShowFUE()
    {
        if (!Game.IsNeedShowFue(_stageName))
        {
            if (!IsCompleted)
                Finish();
            return;
        }

        ActionManager.Instance.IsFUERunning = true;
        _fueWindow = UIMainController.Instance.GetWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE);
        if (_fueWindow == null)
        {
            Log.Error($"There is no tutorial window for {_stageName}.");
            ActionManager.Instance.IsFUERunning = false;
            if (!IsCompleted)
                Finish();
            return;
        }

        _fueWindow.OpenWindow();
        _fueWindow.LoadFUE(_stageName);

        // A stage without a tutorial closes the window at once: there is nothing to wait for.
        if (_finishAfterFUE && !IsCompleted && _fueWindow.IsWindowCompletelyClosed())
            Finish();
        else if (_finishAfterFUE && !IsCompleted)
            _fueWindow.OnCurrentWindowState += OnWindowState;
    }

    /// <summary>
    /// Whether a tutorial would come up out of the player's reach: while a level is played or loading, or while a window the player
    /// opened over the map (the window before a level, say) is open or opening, the rings would point at buttons under it.
    /// The map's own screen, the dialogue of the cutscene and the tutorial's window do not count. A story level that the player is
    /// sent into and has not won yet counts too: a skipped introduction asks for its level and its tutorial at once, and the tutorial
    /// belongs after the level.
    /// </summary>
    private static bool IsMapBusy()
    {
        if (SceneLoader.HasInstance && (SceneLoader.Instance.CurrentSceneName != SceneNames.Map || SceneLoader.Instance.IsLoadingQueue()))
            return true;
        if (ActionStartMatch3.Waiting is not null)
            return true;

        return UIMainController.Instance.OrNull()?.OpenedWindows.Exists(static window => !window.IsPreventWindowEscapeEnabled
            && window is not UIGameFUEWindow and not UICharacterDialogueWindow) ?? false;
    }

    private void Show()
    {
        ShowFUE();
        if (!_finishAfterFUE && !IsCompleted)
            Finish();
    }

    private void OnWindowState(UIBaseWindow.WindowState state)
    {
        if (state == UIBaseWindow.WindowState.Closed && !IsCompleted)
            Finish();
    }
}

/// <summary>Shows a tutorial step unless the scheduler is to show it later.</summary>
public sealed class ActionShowFUEWithSchedule : ActionShowFUE
{
    public override void ShowFUE()
    {
        if (GameController.HasInstance && !Game.FUE.IsFUEScheduled(_stageName))
            base.ShowFUE();
    }
}

/// <summary>Takes a tutorial step down.</summary>
public sealed class ActionHideFUE : ActionBase
{
    public string _stageName = "";

    protected override XmlParameters Parameters => new() { ["stagename"] = value => _stageName = value.Text, [DoNotWait] = ReadDoNotWait };

    public override void Start()
    {
        base.Start();
        Unload();
        Finish();
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        Unload();
    }

    private void Unload() => UIMainController.Instance.OrNull()?.GetWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE)?.UnloadFUE(_stageName);
}

[NodeGroup(NodeGroupAttribute.GroupConstants.FUE)]
public sealed class ShowFueNode : ActionNode
{
    public string stageName = "";
    public bool finishAfterFUE;
    public float uiRaycasterDelay;

    public override string Type => "showfue";

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionShowFUE { _stageName = stageName, _finishAfterFUE = finishAfterFUE, _uiRaycasterDelay = uiRaycasterDelay };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.FUE)]
public sealed class ShowFueWithScheduleNode : ActionNode
{
    public string stageName = "";

    public override string Type => "showfue";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionShowFUEWithSchedule { _stageName = stageName };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.FUE)]
public sealed class HideFueNode : ActionNode
{
    public string stageName = "";

    public override string Type => "hidefue";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionHideFUE { _stageName = stageName };
}
