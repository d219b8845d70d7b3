using System.Globalization;
using Quillmoor.Match3.Board;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The level's heads-up display: the progress panel, the lives and currencies, the booster buttons, the cannon bar and its gun,
/// pause and quit, and the dark carpet under an aimed booster. The session, the level rules and the level windows drive it; every
/// static operation does nothing, or gives nothing, while no level is loaded.
/// </summary>
public sealed partial class HUDController : MonoSingleton<HUDController>
{
    public const string WINDOW_POMBLE_GAME_UI = "PombleGameUI";
    public const float GUN_HIDE_OFFSET = 1000;
    public const string ANIM_PARAM_BOOSTER_HIGHLIGHT = "Highlight";

    private const int TaskCanvasOrder = 250;
    private const int DimmedTaskCanvasOrder = 4;

    /// <summary>The room kept between the board's frame and the booster column.</summary>
    private const float SideMargin = 16;
    private const float GunSlideSeconds = 1.5f;

    public static int level;
    public static int moves;
    public static float timeLeft;

    /// <summary>Set by every locking of the buttons and cleared by every completed unlocking.</summary>
    public static bool isFue;

    /// <summary>Nothing in the game opens the task panel over the level, so this stays empty.</summary>
    private static UITaskPanelWindow? _taskPanelWindow;

    public UISimpleWindow PombleGameWindow = null!;
    // The player panel's parts, taken from its window as the HUD wakes; without the window manager the HUD has none.
    public UICurrencyController? currencyController;
    public UIMatch3SettingsPanel settingsPanel = null!;
    public Label? heartsCountTextElement;
    public Label? heartsFullTextElement;
    public Label? heartsTimerTextElement;
    public SceneObject? heartsInfinitySign;
    public UIExplosionChainPopupTween ExplosionChainPopup = null!;
    public UIUpdater timerUpdater = null!;
    public SceneObject? HeartsPanel;
    public UITweenMoveAnimation ProgressPanelTrans = null!;
    public UITweenMoveAnimation SettingsPanelTrans = null!;
    public UITweenMoveAnimation? UserPanelTrans;
    public UITweenMoveAnimation BoosterPanelTrans = null!;
    public UILevelProgressPanel ProgressPanel = null!;
    public UIEnergyBarBoosterElement EnergyBar = null!;
    public Toggle PauseButton = null!;
    public Button QuitButton = null!;
    public UIBoosterElementBase[] PanelBoosters = [];
    public Button[] PanelBoostersLock = [];
    public SeparateBooster[] SeparateBoosters = [];
    public UiCanvas taskCanvas = null!;
    public UIMoleAnimation MoleAnimation = null!;
    /// <summary>The level canvas's carpet, which the board's camera draws under the chips.</summary>
    public UIBlackImage BlackCarpet => PombleCanvas.Instance.Carpet;
    public LayoutRect GunEnergyBar = null!;
    public LayoutRect gunBarrel = null!;
    public int MaxMovesForBoosterHighlight = 3;

    /// <summary>Booster-panel operations wait until the HUD has first been shown or hidden.</summary>
    private bool canShowBoosterButton;
    private bool _gunShown = true;
    private bool _buttonsBlockedByFUE;
    private bool _boostersAsideForPause;

    public static UIEnergyBarBoosterElement? GetEnergyBar() => HasInstance ? Instance.EnergyBar : null;

    public static UILevelProgressPanel? GetProgressPanel() => HasInstance ? Instance.ProgressPanel : null;

    public static UIBoosterElementBase[]? GetPanelBoosters() => HasInstance ? Instance.PanelBoosters : null;

    /// <summary>The player panel's counter of a currency, which rewards fly to.</summary>
    public static UICurrencyItem? GetCurrencyItem(SoftCurrencyType type) =>
        HasInstance ? Instance.currencyController?.GetCurrencyItem(type).OrNull() : null;

    /// <summary>At each session start.</summary>
    public static void ResetToInitialState()
    {
        if (!HasInstance)
            return;
        var hud = Instance;
        hud.StopAllRoutines();
        ResetCannonEnergy();
        hud.ProgressPanel.SetLevelNum(0);
        hud.ProgressPanel.SetMovesCount(0);
        hud.ProgressPanel.SetGoalsText(UILevelProgressPanel.GoalsTextKey);
        hud._gunShown = true;
        hud.ProgressPanel.ResetAll();
    }

    /// <summary>Takes the player panel's parts from its window, which lies over the popups.</summary>
    protected override void Init()
    {
        foreach (var slide in new[] { ProgressPanelTrans, SettingsPanelTrans, BoosterPanelTrans })
            slide.HideElement(UIAnimationMode.Immediate);
        if (!UIMainController.HasInstance || UIMainController.Instance.GetWindow<UIPombleInventory>(UIPombleInventory.WINDOW_ID) is not { } panel)
            return;
        panel.OpenWindow();
        currencyController = panel.currencyController;
        heartsCountTextElement = panel.heartsCountTextElement;
        heartsFullTextElement = panel.heartsFullTextElement;
        heartsTimerTextElement = panel.heartsTimerTextElement;
        heartsInfinitySign = panel.heartsInfinitySign;
        HeartsPanel = panel.HeartsPanel;
        UserPanelTrans = panel.UserPanelTrans;
        panel.UserPanelTrans.HideElement(UIAnimationMode.Immediate);
    }

    protected override void OnFirstFrame()
    {
        settingsPanel = SceneObject.GetInChildren<UIMatch3SettingsPanel>(includeInactive: true) ?? settingsPanel;
        MoleAnimation.SceneObject.SetActive(false);
        if (!GameController.HasInstance)
            return;

        var game = GameController.Instance;
        Listen(() => game.HeartsChanged += OnHeartsChanged, () => game.HeartsChanged -= OnHeartsChanged);
        Listen(() => game.OnCurrencyChanged += OnCurrencyChanged, () => game.OnCurrencyChanged -= OnCurrencyChanged);
        Listen(() => SessionAssistant.OnMovesCountWasChanged += OnMovesCountChanged,
            () => SessionAssistant.OnMovesCountWasChanged -= OnMovesCountChanged);
        currencyController?.GenerateCurrency();
        UpdateHeartsCount();
        currencyController?.UpdateCurrencyItems();
    }

    public void OnHeartsChanged(ValueChangedArgs<int> args) => UpdateHeartsCount();

    public void OnCurrencyChanged(SoftCurrencyType type, ValueChangedArgs<int> args) =>
        currencyController?.GetCurrencyItem(type).OrNull()?.SetText(args.New.ToString(CultureInfo.InvariantCulture));

    public void OnMovesCountChanged() => RefreshBoosterHighlighting();

    /// <summary>Opens the locked-element notice over the board, unless a tutorial runs or the level is over.</summary>
    public void OnLockedElementClick()
    {
        if (SessionAssistant.IsFueActive || SessionAssistant.logic is { IsFinished: true })
            return;
        UIMainController.Instance.GetWindow<UILockedElementPopup>(UIConstants.POPUP_LOCKED_ELEMENT)?.OpenPopup();
    }

    public void SubMoves()
    {
        if (SessionAssistant.main is not { } session || !session.CanIMatch())
            return;
        Log.Info("------------ SubMoves");
        SessionAssistant.MovesCount--;
    }

    public void AddMoves()
    {
        if (SessionAssistant.main is not { } session || !session.CanIMatch())
            return;
        Log.Info("------------  AddMoves");
        SessionAssistant.MovesCount++;
    }

    public void DisableButtonsLock(bool isActiv)
    {
        foreach (var button in PanelBoostersLock)
            button.Interactable = isActiv;
    }

    /// <summary>A booster outside the panel, with its own optional slide.</summary>
    public sealed class SeparateBooster
    {
        public UIBoosterElementBase Element = null!;
        public UITweenMoveAnimation? Move;
    }
}
