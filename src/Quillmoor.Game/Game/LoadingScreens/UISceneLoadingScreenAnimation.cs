/*
 * Staggers the entrance and exit of a loading screen's parts, logo, hints and progress bar. Appear
 * starts a routine that hides the bar, sends the parts in with growing delays, waits for the bar's
 * delay and then fades bar and hint text in. Disappear cuts that routine short and plays
 * everything out. It relies on the exit settings that Prepare gave each part, so an Appear should
 * come first.
 */
namespace Quillmoor.Game;

/// <summary>Brings the pieces of a loading screen in, one after another, and takes them out again.</summary>
public sealed class UISceneLoadingScreenAnimation : Component
{
    private const float TestModeSeconds = 2;

    public UIAppearingElement.TweeningSettings _partAppearingSet = new();
    public UIAppearingElement.TweeningSettings _partDisappearingSet = new();
    public LocalTweenSet _sliderAppearingSet = new();
    public LocalTweenSet _hintTextAppearingSet = new();
    public List<UIAppearingElement> _parts = [];
    public RigGraphic? _logoSkeleton;
    public Slider _progressSlider = null!;
    public FadeGroup _progressCanvasGroup = null!;
    public UIPombleLoadingHint? _pombleHint;
    public Label? _hintText;
    public float _partsAppearingInterval;
    public float _pombleHintAppearingDelay;
    public float _barAppearingDelay;
    public float _barDisappearingTimeScale = 1.25f;
    public float _extraPartDisappearingDelay;
    public AudioClipType logoClipType = AudioClipType.None;

    /// <summary>Plays by itself whenever it is enabled, for trying a template out.</summary>
    public bool _testMode;

    /// <summary>Also how long the scene loader lets the screen settle before it starts to load.</summary>
    public float BarAppearingDelay => _barAppearingDelay;

    public bool ShowPombleHint { get; set; }
    public bool IsAppeared { get; set; }

    private LocalTweenSet.Args BarArgs => new() { CanvasGroup = _progressCanvasGroup };
    private LocalTweenSet.Args HintArgs => new() { Graphic = _hintText };

    public void Appear(bool withBoardMotion) => StartRoutine(AppearingRoutine(withBoardMotion));

    public void Disappear()
    {
        // Stopped first, or a routine still waiting would bring the bar back in after the exit had
        // begun.
        StopAllRoutines();
        _parts.ForEach(part => part.Disappear());
        _logoSkeleton?.Player.Play("finish");
        _sliderAppearingSet.ApplyBackwards(_progressSlider.Transform, BarArgs, _barDisappearingTimeScale);
        if (_hintText != null)
            _hintTextAppearingSet.ApplyBackwards(_hintText.Transform, HintArgs);
        _pombleHint?.AnimateClose();
        IsAppeared = false;
    }

    protected override void OnEnabled()
    {
        if (!_testMode)
            return;

        ShowPombleHint = true;
        Appear(withBoardMotion: true);
        Later.UntilDestroyed(this, TestModeSeconds, Disappear);
    }

    private IEnumerator<Wait> AppearingRoutine(bool withBoardMotion)
    {
        ShowBarAndHint(false);
        if (_logoSkeleton != null)
        {
            _logoSkeleton.SceneObject.SetActive(true);
            _logoSkeleton.Player.Play("start");
            AudioManager.Existing?.PlayDefaultUISound(logoClipType);
        }

        // Each part waits one interval longer than the one before: at 0.05 seconds the third
        // starts after 0.1.
        foreach (var (index, part) in _parts.Index())
            Prepare(part, index * _partsAppearingInterval, withBoardMotion);
        if (ShowPombleHint && _pombleHint != null)
            Later.WhileActive(this, _pombleHintAppearingDelay, _pombleHint.AnimateOpen);
        yield return Wait.Seconds(_barAppearingDelay);

        ShowBarAndHint(true);
        _sliderAppearingSet.Apply(_progressSlider.Transform, BarArgs);
        if (_hintText != null)
            _hintTextAppearingSet.Apply(_hintText.Transform, HintArgs);
        // Turns true as soon as the bar and hint tweens have been applied, with no wait for their
        // durations.
        IsAppeared = true;
    }

    private void Prepare(UIAppearingElement part, float delay, bool fliesIn)
    {
        // Cloned because the delay differs from part to part; with one shared object, every part
        // would end up with the last delay written.
        part.TwAppearance = _partAppearingSet.Clone();
        part.TwAppearance.Delay = delay;
        part.TwDisappearance = _partDisappearingSet.Clone();
        // Parts leave in the order they came, as the exit reuses the entrance delay.
        part.TwDisappearance.Delay = delay + _extraPartDisappearingDelay;
        part.TargetCanvasGroup = part.SceneObject.Get<FadeGroup>();
        // Even a part that does not fly in has received its settings by now, so Disappear can
        // still animate it.
        if (fliesIn)
            part.Appear();
    }

    private void ShowBarAndHint(bool isShown)
    {
        _progressSlider.SceneObject.SetActive(isShown);
        // Switches the label alone, not its object: whether the object is active is decided by the
        // window, through ShowRandomHintText and HideRandomHintText.
        _hintText?.Enabled = isShown;
    }
}
