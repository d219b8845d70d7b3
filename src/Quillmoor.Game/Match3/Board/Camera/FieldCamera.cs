namespace Quillmoor.Match3.Board;

/// <summary>The camera over the board: slides it in and out of view, fits its zoom to the screen and plays a shine across it.</summary>
public sealed class FieldCamera : MonoSingleton<FieldCamera>
{
    public float AdaptiveDeltaFOV = 2.4f;
    public float MinFOV = 4.15f;
    public float MaxFOV = 6;
    public float ShineDelay = 15;
    public ClipPlayer? ShineLine;
    public float Tween_ShowFieldDuration = 2;
    public float Tween_HideFieldDuration = 2;
    public Curve Tween_ShowFieldMove = Curve.Eased((0, 0), (1, 1));
    public Curve Tween_ShowFieldFOV = Curve.Eased((0, 0), (1, 1));
    public Curve Tween_HideFieldMove = Curve.Eased((0, 0), (1, 1));
    public Curve Tween_HideFieldFOV = Curve.Eased((0, 0), (1, 1));
    public Vector3 ShowPos = new(0, 0, -10);
    public Vector3 HidePos = new(0, 10, -10);
    public float manualZoomFactor = 0.5f;

    private float _defaultFOV = 2;
    [NotCopied] private Tween? _showSequence;
    [NotCopied] private Tween? _hideSequence;
    [NotCopied] private Camera? _cam;
    private float _lastShineTime;

    /// <summary>The screen and interface widths that the shown board's zoom was last fitted to.</summary>
    [NotCopied] private (Vector2 Screen, float Canvas) _fittedTo;

    public bool IsFieldShown { get; private set; }

    public Camera camera => _cam ??= SceneObject.Require<Camera>();

    protected override void Init()
    {
        Transform.Position = HidePos;
        _defaultFOV = camera.Size;
    }

    public static Vector3 ScreenToWorldPoint(Vector3 point) => HasInstance ? Instance.camera.ScreenToWorld(point) : point;

    public static Vector3 WorldToScreenPoint(Vector3 point) => HasInstance ? Instance.camera.WorldToScreen(point) : point;

    /// <summary>How far the board's frame reaches past the middle of its outermost cells, in cells.</summary>
    public const float FrameReach = 0.85f;

    /// <summary>How far past the top of the view the hidden board's frame stands, so that no shine or crumb of it stays in sight.</summary>
    private const float HiddenMargin = 0.1f;

    /// <summary>
    /// The room, in the interface's units, that the HUD's panels take at the screen's left and right edges: the board's frame keeps
    /// clear of it, so that no column lies under a panel.
    /// </summary>
    public static (float Left, float Right) SideRoom { get; set; }

    /// <summary>The zoom that fits the board to the screen's aspect, and further out where the HUD's panels would cover a column.</summary>
    public float GetFieldSize() =>
        Math.Max(Math.Max(MinFOV, MaxFOV - AdaptiveDeltaFOV * (Screen.Size.X / Screen.Size.Y - 1)), ClearOfPanels());

    private float ClearOfPanels()
    {
        if (FieldAssistant.main is not { } field || SideRoom == default || !UIMainController.HasInstance
            || UIMainController.Instance.windowsRoot.Size.X <= 0)
            return 0;

        var reach = field.slotIterativeOffsetX * FrameReach;
        var pixelsPerUnit = Screen.Width / UIMainController.Instance.windowsRoot.Size.X;
        var bounds = FieldAssistant.bounds;

        // The size at which a frame edge this far from the camera's middle comes to stand at the panel's inner edge.
        float Needed(float edge, float room)
        {
            var free = (Screen.Width / 2f) - (room * pixelsPerUnit);
            return free <= 0 ? MaxFOV : edge * Screen.Height / (2 * free);
        }

        return Math.Max(Needed(ShowPos.X - (bounds.Min.X - reach), SideRoom.Left), Needed(bounds.Max.X + reach - ShowPos.X, SideRoom.Right));
    }

    public void ShowField()
    {
        // A board on its way out is called back: it comes in again from its hidden place.
        if ((IsFieldShown && _hideSequence is not { IsAlive: true }) || _showSequence is { IsAlive: true })
            return;

        _hideSequence?.Complete();
        _hideSequence = null;
        _fittedTo = FitKey();
        _showSequence = Slide(ShowPos, GetFieldSize(), Tween_ShowFieldDuration, Tween_ShowFieldMove, Tween_ShowFieldFOV, () =>
        {
            IsFieldShown = true;
            _showSequence = null;
        });
    }

    public void HideField()
    {
        if (!IsFieldShown || _hideSequence is { IsAlive: true })
            return;

        _showSequence?.Complete();
        _showSequence = null;
        _hideSequence = Slide(HiddenPlace(), _defaultFOV, Tween_HideFieldDuration, Tween_HideFieldMove, Tween_HideFieldFOV, () =>
        {
            IsFieldShown = false;
            _hideSequence = null;
        });
    }

    public IEnumerator<Wait> ShowFieldRoutine()
    {
        ShowField();
        if (_showSequence != null)
            yield return Wait.Seconds(Tween_ShowFieldDuration);
    }

    public IEnumerator<Wait> HideFieldRoutine()
    {
        HideField();
        if (_hideSequence != null)
            yield return Wait.Seconds(Tween_HideFieldDuration);
    }

    /// <summary>
    /// Where the camera goes to hide the board: towards <see cref="HidePos"/>, but no further than the board's frame needs to pass out of
    /// view. The board then leaves sight as the slide ends, and the window that waits for the slide opens on it at once, where a long
    /// slide showed the bare ranch for a while, as if the level had broken off.
    /// </summary>
    private Vector3 HiddenPlace()
    {
        if (FieldAssistant.main is not { } field || field.slotFolder == null || HidePos.Y <= ShowPos.Y)
            return HidePos;

        var frameTop = FieldAssistant.bounds.Max.Y + (field.slotIterativeOffsetY * FrameReach);
        return HidePos with { Y = Math.Clamp(frameTop + _defaultFOV + HiddenMargin, ShowPos.Y, HidePos.Y) };
    }

    private Sequence Slide(Vector3 position, float size, float duration, Curve move, Curve zoom, Action done)
    {
        var sequence = new Sequence()
            .Append(Transform.TweenPosition(position, duration).Eased(move))
            .Join(Tween.To(() => camera.Size, value => camera.Size = value, size, duration).Eased(zoom));
        sequence.Then(done);
        return sequence;
    }

    /// <summary>Draws the board once from where it will be shown, so that its first showing does not stutter.</summary>
    public static void PrewarmField()
    {
        // The painter draws nothing in advance: what a first picture needs is packed already.
    }

    public void Shine()
    {
        if (ShineLine != null && !ShineLine.IsPlaying)
            ShineLine.Play();
    }

    private static (Vector2 Screen, float Canvas) FitKey() =>
        (Screen.Size, UIMainController.HasInstance ? UIMainController.Instance.windowsRoot.Size.X : 0);

    /// <summary>Fits the shown board again where the window has changed its shape, so that no column goes under a panel.</summary>
    private void RefitToScreen()
    {
        if (_showSequence is { IsAlive: true } || _hideSequence is { IsAlive: true } || FitKey() == _fittedTo)
            return;

        _fittedTo = FitKey();
        camera.Size = GetFieldSize();
    }

    public void CamZoomIn() => camera.Size -= manualZoomFactor;

    public void CamZoomOut() => camera.Size += manualZoomFactor;

    public static float GetFieldScale() =>
        HasInstance ? Vector3.Distance(WorldToScreenPoint(Vector3.UnitX), WorldToScreenPoint(Vector3.Zero)) / 100 : 0;

    public static float GetFieldScaleScreen() =>
        HasInstance ? Vector3.Distance(ScreenToWorldPoint(Vector3.UnitX), ScreenToWorldPoint(Vector3.Zero)) / 100 : 0;

    /// <summary>The layers that this camera draws over the HUD's panels: the score labels that fly to a counter on a panel.</summary>
    public static readonly string[] OverHudLayers = [BoardOrder.OverHudLayer];

    protected override void OnFrame()
    {
        // A popup over the level (the win, out of moves, a note) covers the labels still in the air, as it covers the board; the counters
        // that stay over popups do not.
        camera.OverInterfaceLayers = HUDController.IsPausePanelOpen
            || (UIMainController.HasInstance && UIMainController.Instance.IsAnyOpenAt(WindowDepth.Popup))
                ? null
                : OverHudLayers;
        if (!IsFieldShown)
        {
            _lastShineTime = GameTime.Now;
            return;
        }

        RefitToScreen();
        if (GameTime.Now - _lastShineTime > ShineDelay)
        {
            Shine();
            _lastShineTime = GameTime.Now;
        }
    }
}
