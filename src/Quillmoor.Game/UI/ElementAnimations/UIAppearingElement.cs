namespace Quillmoor.UI;

/// <summary>
/// Brings a piece of a window on screen in up to three phases: it appears from a start position, settles on arrival, and then idles.
/// </summary>
public sealed partial class UIAppearingElement : Component
{
    private const string StartPosName = "startPos";

    /// <summary>Where it flies in from: a child or a sibling. Without it, a child named "startPos".</summary>
    public LayoutRect? CustomStartPos;

    public TweeningSettings TwAppearance = new();

    /// <summary>Skipped while its duration is 0, as is the idle.</summary>
    public TweeningSettings TwArrival = new() { Duration = 0 };

    public TweeningSettings TwIdle = new() { Duration = 0 };
    public TweeningSettings TwDisappearance = new();
    public bool AppearOnEnable;

    /// <summary>Whether its own graphic fades when no images are listed.</summary>
    public bool AutoDetectGraphic = true;

    public List<Image> CustomTargetImages = [];
    public FadeGroup? TargetCanvasGroup;

    private bool _initialized;
    private bool _isAppearing;

    public Vector2 InitAnchoredPos { get; private set; }

    public Vector3 InitScale { get; private set; }

    public Sequence? AppearSequence { get; private set; }

    public Sequence? ArrivalSequence { get; private set; }

    public Sequence? IdleSequence { get; private set; }

    public Sequence? DisappearSequence { get; private set; }

    public LayoutRect? StartPos => CustomStartPos.OrNull() ?? Transform.Find(StartPosName) as LayoutRect;

    public IReadOnlyList<Graphic?> TargetGraphics =>
        CustomTargetImages.Count > 0 ? CustomTargetImages : AutoDetectGraphic ? [SceneObject.Get<Graphic>()] : [];

    /// <summary>A row or column owns the position of an element in it, which therefore does not fly.</summary>
    private bool IsPlacedByLayout => Transform.Parent?.SceneObject.Get<LayoutGroup>() is { Enabled: true } && Layouts.TakesPart(LayoutRect);

    /// <summary>Takes the present place and scale as home, once.</summary>
    public void Init()
    {
        if (_initialized)
            return;

        InitAnchoredPos = LayoutRect.AnchoredPosition;
        InitScale = Transform.LocalScale;
        _initialized = true;
    }

    /// <summary>Takes the present place and scale as home again, for an element that a layout has just moved, such as a pooled letter.</summary>
    public void TakeHomeHere()
    {
        // Ended where they stand: completing them would carry the element back to its old home.
        foreach (var sequence in new[] { AppearSequence, ArrivalSequence, IdleSequence, DisappearSequence })
            sequence?.Kill();
        (AppearSequence, ArrivalSequence, IdleSequence, DisappearSequence) = (null, null, null, null);
        _initialized = false;
        Init();
    }

    public void Appear()
    {
        Init();
        StopSequences();
        Transform.LocalScale = InitScale;

        _isAppearing = true;
        SceneObject.SetActive(true);
        _isAppearing = false;

        AppearSequence = StartSequence(TwAppearance).Then(Arrive);
        if (IsPlacedByLayout)
            return;

        LayoutRect.AnchoredPosition = FlightStart();
        AppearSequence.Join(LayoutRect.TweenAnchoredPosition(InitAnchoredPos, TwAppearance.Duration).Eased(TwAppearance.Move));
    }

    /// <summary>Leaves the element active, and as the animation ends it.</summary>
    public void Disappear()
    {
        StopSequences();
        DisappearSequence = StartSequence(TwDisappearance);
        if (StartPos is { } start)
            DisappearSequence.Join(Transform.TweenPosition(start.Position, TwDisappearance.Duration).Eased(TwDisappearance.Move));
    }

    /// <summary>Completes each phase in turn. Completing one starts the next, which is why the order matters.</summary>
    public void StopSequences()
    {
        DisappearSequence?.Kill(complete: true);
        AppearSequence?.Kill(complete: true);
        ArrivalSequence?.Kill(complete: true);
        IdleSequence?.Rewind();
        IdleSequence?.Kill();
        IdleSequence = null;
    }

    /// <summary>Starts the scale, the rotation and the fade of one phase.</summary>
    public Sequence StartSequence(TweeningSettings settings)
    {
        var sequence = settings.Start(Transform);
        if (!settings.FadeEnabled)
            return sequence;

        float? startAlpha = settings.SetStartFade ? settings.Fade.Keys[0].Value : null;
        foreach (var target in TargetGraphics.Append<IFaded?>(TargetCanvasGroup))
            sequence.JoinFade(target, startAlpha, settings.TargetFade, settings.Duration, settings.Fade);
        return sequence;
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnEnabled()
    {
        if (AppearOnEnable && !_isAppearing)
            Appear();
    }

    protected override void OnDestroyed() => StopSequences();

    private Vector2 FlightStart() => StartPos switch
    {
        { } child when child.Parent == Transform => InitAnchoredPos + child.AnchoredPosition,
        { } sibling when sibling.Parent == Transform.Parent => sibling.AnchoredPosition,
        _ => InitAnchoredPos,
    };

    private void Arrive()
    {
        if (TwArrival.Duration == 0)
        {
            StartIdling();
            return;
        }

        AppearSequence = null;
        ArrivalSequence = StartSequence(TwArrival).Then(StartIdling);
    }

    private void StartIdling()
    {
        ArrivalSequence = null;
        if (TwIdle.Duration > 0)
            IdleSequence = StartSequence(TwIdle).Looped(Tween.Forever, LoopMode.Yoyo);
    }
}
