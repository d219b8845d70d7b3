namespace Quillmoor.Cutscenes;

/// <summary>Puts the map into cutscene mode: the dialogue window opens over it and the map's buttons go.</summary>
public sealed class ActionShowCutScene : ActionBase
{
    [NonSerialized] private UICharacterDialogueWindow? _dialogueWindow;

    protected override XmlParameters Parameters => new() { [DoNotWait] = ReadDoNotWait };

    public bool IsDialogueWindowOpened() => _dialogueWindow != null && _dialogueWindow.IsWindowVisible();

    public override void Start()
    {
        base.Start();
        _dialogueWindow = DialogueWindows.Raise();
        if (_dialogueWindow == null)
        {
            Finish();
            return;
        }

        _dialogueWindow.windowAnimation.OrNull()?.PlayOpenAnimation();
    }

    public override void Update()
    {
        if (_dialogueWindow == null || _dialogueWindow.CurrentState == UIBaseWindow.WindowState.Open)
        {
            Finish();
            return;
        }

        // Raised while the scene before was still putting the window or its tutorial away, the window was turned away rather than
        // queued: it is raised again once nothing of the story stands in its way, or the scene would wait for it for good.
        if (_dialogueWindow.IsWindowCompletelyClosed() && !UIMainController.Instance.IsWaitingToOpen(_dialogueWindow))
            DialogueWindows.Raise();
    }
}

/// <summary>Ends cutscene mode: the dialogue window closes, the camera is freed and the map's buttons come back.</summary>
public sealed class ActionHideCutScene : ActionBase
{
    [NonSerialized] private UICharacterDialogueWindow? _dialogueWindow;

    protected override XmlParameters Parameters => new() { [DoNotWait] = ReadDoNotWait };

    public override void Start()
    {
        base.Start();
        HideCutScene();
    }

    public override void Update()
    {
        if (_dialogueWindow == null || _dialogueWindow.CurrentState == UIBaseWindow.WindowState.Closed)
            Finish();
    }

    public override void Finish()
    {
        ShowGameUIDefaultPanel();
        base.Finish();
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        HideCutScene();
        ShowGameUIDefaultPanel();
    }

    public void HideCutScene()
    {
        _dialogueWindow = DialogueWindows.Find();
        UICharacterDialogueWindow.DialogueBubble?.Hide();
        _dialogueWindow?.HideCutScene();
        if (!CameraController.HasInstance)
        {
            Log.Error("[ActionHideCutScene.HideCutScene] CameraController.Instance is null!");
            return;
        }

        CameraController.Instance.ResetTargetTransform();
        CameraController.Instance.IsFreezed = false;
    }

    public static void ShowGameUIDefaultPanel()
    {
        if (UICharacterDialogueWindow.MapScreen is not { } map)
            return;

        map.questCountNotification.OrNull()?.UpdateCount();
        // A skipped scene still hands the player the free choice of a look; the choice gives the screen back once it is answered.
        if (!IsChoosingFreeLook())
            map.ShowDefaultPanel();
    }

    private static bool IsChoosingFreeLook() =>
        UIMainController.Instance.OrNull()?.FindWindow(UIConstants.WINDOW_CUSTOMIZE_BUILDING) is UICustomizeBuildingWindow { freeCustomization: true } choice
        && choice.IsWindowVisible();
}

/// <summary>Lowers the cinematic blinds; they stay down until raised.</summary>
public sealed class ActionBlackoutScreen : ActionBase
{
    public string TextKey = "";
    public int Duration;

    [NonSerialized] private float _endTime;

    protected override XmlParameters Parameters => new()
    {
        ["textkey"] = value => TextKey = value.Text,
        ["time"] = value => Duration = value.Whole,
        [DoNotWait] = ReadDoNotWait,
    };

    public override void Start()
    {
        base.Start();
        var blinds = UICharacterDialogueWindow.MapScreen?.blackoutScreen.OrNull();
        _endTime = GameTime.Now + Duration + (blinds?.animDuration ?? 0);
        blinds?.Show(TextKey);
    }

    public override void Update()
    {
        if (_endTime < GameTime.Now)
            Finish();
    }
}

/// <summary>Raises the cinematic blinds.</summary>
public sealed class ActionHideBlackoutScreen : ActionBase
{
    [NonSerialized] private UIBlackoutScreen? _blackoutScreen;

    protected override XmlParameters Parameters => new() { [DoNotWait] = ReadDoNotWait };

    public override void Start()
    {
        base.Start();
        _blackoutScreen = UICharacterDialogueWindow.MapScreen?.blackoutScreen.OrNull();
        _blackoutScreen?.Hide();
    }

    public override void Update()
    {
        if (_blackoutScreen == null || !_blackoutScreen.SceneObject.IsActive)
            Finish();
    }
}
