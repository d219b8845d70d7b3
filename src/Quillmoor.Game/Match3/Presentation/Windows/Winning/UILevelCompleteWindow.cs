using System.Globalization;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The window after a won level. The rewards are granted before it opens; it only stages them: the title, the frame and bushes, the
/// horseshoe (or a safe's key) flying in and the coins counting up, then, on continue, both flying to the HUD's counters before the
/// level is left, by way of the booster-unlocked popup when a booster unlocks at the new level.
/// </summary>
public sealed partial class UILevelCompleteWindow : UIBaseWindow
{
    public const string CompleteTextKey = "LevelComplete";

    /// <summary>Up to this main level, the tutorial's steps are reported.</summary>
    private const int LastTutorialLevel = 13;

    public SceneObject infoButton = null!;
    public SceneObject tournamentMultiplier = null!;
    public SceneObject coinsMultiplier = null!;
    public List<LevelReward> rewardsData = [];
    public LocalizedAnimatedTextShell CompleteText = null!;
    public FadeGroup HorseshoeHighlightGroup = null!;
    public FadeGroup KeyHighlightGroup = null!;
    public Image HorseshoeImage = null!;
    public UIAppearingElement HorseshoeElement = null!;
    public UIAppearingElement KeyElement = null!;
    public UIAppearingElement ContinueButtonElement = null!;
    public UIAppearingElement CoinIconElement = null!;
    public UIAppearingElement CoinsNumberElement = null!;
    public UIAppearingElement? RovirElement;
    public Label CurrencyNumberText = null!;
    public OpeningTweeningSettings OpeningTweening = new();
    public RigGraphic HorseshoeFlySkeleton = null!;
    public RigGraphic KeyFlySkeleton = null!;
    public ParticleEmitter ConfettiPomble = null!;
    public ParticleEmitter CoinJump = null!;
    public ParticleEmitter CoinFlyIn = null!;
    public ParticleEmitter MovingCoin = null!;
    public Image Background = null!;
    public Button ContinueButton = null!;
    public SceneObject TournamentScoreboard = null!;
    public SceneObject mainFrame = null!;
    public LayoutRect anchorLineEvent = null!;
    public LayoutRect anchorCentre = null!;
    public LayoutRect anchorBetween = null!;
    public float BetweenScale = 0.82f;

    /// <summary>The widest part of the window, its ribbon, in its own units.</summary>
    public float RibbonWidth = 960;

    private const float BetweenMargin = 16;
    private const float MinBetweenScale = 0.5f;
    public LayoutRect mainPivot = null!;
    public LayoutRect keyRoot = null!;
    public LayoutRect coinsRoot = null!;
    public LayoutRect horseshoeRoot = null!;
    public bool TestAutoContinue;
    public Transform? TestHorseshoeFlyTarget;
    public bool EditMode;
    public List<UIAppearingElement> BushElements = [];
    public float disapearingDelay = 0.7f;

    [NotCopied] private bool _between;
    [NotCopied] private int _coinsCount;
    [NotCopied] private bool _continuePressed;
    [NotCopied] private Routine? _openingCoroutine;
    private Color _bgColor;

    public static Match2Type Match2Type => LevelLoadController.Match2Type;

    public int CoinsCount => _coinsCount;

    /// <summary>The level's rewards and its whole coin gain: the completion reward and the coins collected on top.</summary>
    public void SetData(List<LevelReward> rewardsData, int levelNum, int bonus1count, int bonus2count, bool timerLevel)
    {
        this.rewardsData = rewardsData;
        _coinsCount = bonus1count + bonus2count;
    }

    protected override void CreateWindow()
    {
        base.CreateWindow();
        _bgColor = Background.Color;
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        StartOpening();
    }

    public void StartOpening()
    {
        if (HUDController.HasInstance)
        {
            HUDController.HideHUD();
            HUDController.ShowZoviz(true, "Like_start");
            HUDController.DisableButtons(true, false);
        }

        _continuePressed = false;
        _openingCoroutine?.Stop();
        _openingCoroutine = StartRoutine(OpeningRoutine());
    }

    /// <summary>The back key does not close the window; it continues, as the button does.</summary>
    public override void TryCloseWindowByEscapeButton() => OnClickEscapeButton(ButtonContinueAction);

    public override void RefreshState(bool forseDisable = false)
    {
        base.RefreshState(forseDisable);
        var beside = !forseDisable && LineEvents.IsActiveBesideWindows();
        // With the tournaments' points on the left and a line event's trail on the right, the window stands smaller between them.
        _between = beside && GameController.HasInstance && GameController.Instance.TournamentsActive;
        mainPivot.LocalPosition = (_between ? anchorBetween : beside ? anchorLineEvent : anchorCentre).LocalPosition;
        mainPivot.LocalScale = new Vector3(_between ? BetweenScale : 1);
        // The dog stands beside the frame, where the trail's panel would hide all but his tail.
        RovirElement?.SceneObject.SetActive(!_between);
        if (_between)
            StandBetween();
    }

    /// <summary>The room between the panels changes as they lay out and as the window is resized.</summary>
    protected override void OnFrame()
    {
        if (_between)
            StandBetween();
    }

    /// <summary>
    /// Between the tournaments' points and a line event's trail the window stands in the middle of the room they leave, as large as
    /// its ribbon fits there, on every screen shape: placed by fixed anchors, its ribbon ran under the trail's panel.
    /// </summary>
    private void StandBetween()
    {
        if (mainPivot.Transform.Parent is not LayoutRect room || TournamentScoreboard.Transform is not LayoutRect points
            || (UIMainController.Instance.FindWindow(LineTemplates.CompletePart) as UILineCompleteLevelPart)?.mainPivot?.Transform
                is not LayoutRect trail || !trail.SceneObject.IsActive)
            return;

        var (left, right) = (points.ScreenRect().XMax, trail.ScreenRect().X);
        if (right <= left || !room.TryScreenToLocal(new Vector2(left, 0), out var from) || !room.TryScreenToLocal(new Vector2(right, 0), out var to))
            return;

        var width = to.X - from.X - (2 * BetweenMargin);
        var scale = Math.Clamp(width / RibbonWidth, MinBetweenScale, 1);
        mainPivot.LocalPosition = mainPivot.LocalPosition with { X = (from.X + to.X) / 2 };
        mainPivot.LocalScale = new Vector3(scale);
    }

    public void ButtonContinueAction()
    {
        if (_continuePressed)
            return;
        _continuePressed = true;
        infoButton.SetActive(false);
        OpeningTweening.ContinueButtonClickSet?.Apply(ContinueButton.Transform);
        StartRoutine(ContinueRoutine());
        if (QuillmoorAnalyticsController.HasInstance && LevelLoadController.HasInstance && Match2Type == Match2Type.Default
            && LevelLoadController.LoadedLevelNum <= LastTutorialLevel)
        {
            QuillmoorAnalyticsController.Instance.TrackTutorialSequenceEvent($"level_{LevelLoadController.LoadedLevelNum}_finish");
        }
    }

    /// <summary>Sets the HUD's counter of a currency to a value, or to the balance and an offset.</summary>
    public void RefreshCurrencyText(SoftCurrencyType type, int offset, int? concreteValue = null)
    {
        if (HUDController.GetCurrencyItem(type) is not { } item)
            return;
        var value = concreteValue ?? GameController.Instance.GetCurrency(type) + offset;
        item.SetText(value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The booster-unlocked popup's answer: the level is left, the save was made before.</summary>
    public void LoadGarden(PopupCallbackParameters obj) => GameController.Instance.QuitMatch3Level(false);

    protected override void OnEnabled()
    {
        var game = GameController.HasInstance ? GameController.Instance : null;
        infoButton.SetActive(game is { TournamentsActive: true });
        tournamentMultiplier.SetActive(game?.IsBuffActive(BuffType.Tournaments) == true);
        coinsMultiplier.SetActive(game?.IsBuffActive(BuffType.MainLevels) == true);
        if (EditMode)
            StartOpening();
    }

    /// <summary>The timings and tween sets of the staging.</summary>
    public sealed class OpeningTweeningSettings
    {
        public float CoinDelay = 1;
        public float ContinueBtnDelay = 0.5f;
        public float CoinNumberDelay = 1;
        public float CoinsDecreasingDuration = 1;
        public float HorseshoeAppearTimeOffset = -0.15f;
        public LocalTweenSet? HorseshoeFlySet;
        public LocalTweenSet? HorseshoeArrivalSet;
        public LocalTweenSet? ContinueButtonClickSet;
        public TweenSet? CoinFlySet;
    }
}
