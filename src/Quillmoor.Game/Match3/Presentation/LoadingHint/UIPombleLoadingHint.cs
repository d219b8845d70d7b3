namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The booster hint of the level's loading screen: one animated booster that the player can use, picked among those unlocked at
/// the player's level and the pre-level ones, shown while the screen comes in and put away as it goes.
/// </summary>
public sealed class UIPombleLoadingHint : Component
{
    /// <summary>Only a closing animation of this name hides its hint when it ends.</summary>
    public const string FinishName = "finish";

    public List<BoosterHint> _hints = [];
    public bool TestMode;
    public int TestHintIndex;

    [NotCopied] private BoosterHint? _openedHint;
    [NotCopied] private bool _initialized;

    public BoosterHint? OpenedHint => _openedHint;

    public void Init()
    {
        if (_initialized)
            return;
        _initialized = true;
        foreach (var hint in _hints)
            hint.preloader.OnAnimationStateComplete = HandleAnimationComplete;
    }

    public void AnimateOpen()
    {
        Init();
        var level = GameController.HasInstance ? GameController.Instance.GetMatch3Level(false, false) : 1;
        var settings = ResourceManager.GetGameSettings();
        var eligible = _hints.Where(hint => settings.GetBoosterMinMatch3Level(hint.Type) <= level || Utils.IsPrelevelBooster((int)hint.Type))
            .ToList();
        foreach (var hint in _hints)
            hint.Skeleton.SceneObject.SetActive(false);
        if (eligible.Count == 0)
            return;

        var chosen = TestMode ? _hints[TestHintIndex] : Looks.Pick(eligible);
        _openedHint = chosen;
        chosen.Skeleton.SceneObject.SetActive(true);
        chosen.Skeleton.Player.Play(chosen.StartAnimation);
        var color = chosen.Skeleton.Color;
        chosen.Skeleton.Color = Color.White.WithAlpha(0);
        Later.WhileActive(this, Wait.NextFrame, () => chosen.Skeleton.Color = color);
    }

    public void AnimateClose()
    {
        if (_openedHint is { } hint)
            hint.Skeleton.Player.Play(hint.FinishAnimation);
    }

    public void HandleAnimationComplete(string animation)
    {
        if (animation != FinishName || _openedHint is not { } hint)
            return;
        hint.Skeleton.SceneObject.SetActive(false);
        _openedHint = null;
    }

    protected override void OnWake() => Init();

    protected override void OnEnabled()
    {
        if (!TestMode)
            return;
        AnimateOpen();
        Later.UntilDestroyed(this, 2, AnimateClose);
    }

    protected override void OnDestroyed()
    {
        foreach (var hint in _hints)
            hint.Skeleton.Player.Completed -= HandleAnimationComplete;
    }

    /// <summary>
    /// One booster's hint: its animated figure, which takes its rig from the match-3 bundle while it is shown, and the names of its
    /// opening and closing animations.
    /// </summary>
    public sealed class BoosterHint
    {
        public BoosterType Type;
        public RigGraphic Skeleton = null!;
        public SkeletalGraphicTexturePreloadable preloader = null!;
        public string StartAnimation = "start";
        public string FinishAnimation = FinishName;
    }
}
