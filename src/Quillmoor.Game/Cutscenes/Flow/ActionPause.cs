namespace Quillmoor.Cutscenes;

/// <summary>Holds the stage: for a while, until the player taps on, or until the map tutorial's step is over.</summary>
public sealed class ActionPause : ActionBase
{
    public float Duration;
    public bool WaitForAnyKey;
    public bool WaitForFinishFUE;

    /// <summary>Taps on the interface do nothing meanwhile.</summary>
    public bool DisableUI;

    [NonSerialized] private float _endTime;
    [NonSerialized] private bool _interfaceIsOff;

    protected override XmlParameters Parameters => new()
    {
        ["pressanykey"] = value => WaitForAnyKey = value.Flag,
        ["duration"] = value => Duration = value.Number,
        ["disableui"] = value => DisableUI = value.Flag,
        Unknown = value => Log.Error($"Unknown parameter: {value.Name}:{value.Text}"),
    };

    public override void Start()
    {
        base.Start();
        if (WaitForAnyKey)
            DialogueWindows.Find()?.ShowAcceptButton(Finish);
        else
            _endTime = GameTime.Now + Duration;

        if (WaitForFinishFUE)
            Later.ForRun(Wait.Until(static () => !ActionManager.HasInstance || !ActionManager.Instance.IsFUERunning), Finish);

        if (DisableUI)
            SwitchInterface(on: false);
    }

    public override void Update()
    {
        if (!WaitForAnyKey && !WaitForFinishFUE && GameTime.Now > _endTime)
            Finish();
    }

    public override void Finish()
    {
        base.Finish();
        if (_interfaceIsOff)
            SwitchInterface(on: true);
    }

    /// <summary>
    /// A pause that had switched the interface off switches it on again, so that no skip leaves the screen locked; one that waited for
    /// a tap takes its arrow away, which would otherwise stand alone while the scene goes on without a line.
    /// </summary>
    public override void ForceFinish()
    {
        var waited = WaitForAnyKey && isRunning;
        base.ForceFinish();
        if (_interfaceIsOff)
            SwitchInterface(on: true);
        if (waited)
            DialogueWindows.Find()?.HideAcceptButton();
    }

    private void SwitchInterface(bool on)
    {
        _interfaceIsOff = !on;
        if (CameraController.HasInstance)
            CameraController.Instance.SetGraphicRaycasterActive(on);
    }
}
