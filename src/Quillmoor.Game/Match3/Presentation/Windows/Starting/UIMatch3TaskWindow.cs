using System.Globalization;
using Quillmoor.Offers;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The window before every level: its number and goals, the three pre-level boosters to pick (one given free at its unlock level,
/// a missing one sold for coins or a video), the active multipliers, and play. The choice lives in the game controller.
/// </summary>
public sealed class UIMatch3TaskWindow : UIBaseWindow
{
    private const float StartDelay = 0.15f;

    public Label LevelNum = null!;
    public LayoutRect LevelTasksContainer = null!;
    public SceneObject TimedNote = null!;
    public Label TimedText = null!;
    public UICollectTaskInfo LevelTaskTemplate = null!;
    public SceneObject BlockInput = null!;
    public LayoutRect anchorLineEvent = null!;
    public LayoutRect anchorCentre = null!;
    public LayoutRect mainPivot = null!;
    public List<UIPreLevelBoosterElement> boosterElements = [];
    public SceneObject _background = null!;
    public UIMultipliers? multipliers;

    [NotCopied] private bool _levelLoadingStarted;
    [NotCopied] private bool _blockStart;
    [NotCopied] private bool _isLineActive;

    /// <summary>From the buy popup's opening until a purchase succeeds, the bank closes or the window opens again.</summary>
    [field: NotCopied]
    public bool IsBuyingBooster { get; private set; }

    /// <summary>Fills and opens the window. A level start of an earlier opening is over by now, so closing without playing clears the choice.</summary>
    /// <summary>
    /// The goals in the order the level's panel will show them: its colour goals come third first, so a player who matches them by
    /// place finds each where it was.
    /// </summary>
    public static IEnumerable<(int Id, int Count)> InPanelOrder(IEnumerable<(int Id, int Count)> goals)
    {
        var list = goals.ToList();
        static bool IsColour((int Id, int Count) goal) => goal.Id is >= (int)Constants.ChipType.Pumpkin and <= (int)Constants.ChipType.Watermelon;
        var colours = new Stack<(int Id, int Count)>(list.Where(IsColour));
        return list.Select(goal => IsColour(goal) ? colours.Pop() : goal);
    }

    public override void OpenWindow()
    {
        DebugHelper.Log("[UIMatch3TaskWindow.OpenWindow] start", DebugLogType.UI);
        BlockInput.SetActive(false);
        _blockStart = false;
        _levelLoadingStarted = false;

        var level = LevelLoadController.Match2Type == Match2Type.Safe && GameController.Instance.SafesControllerIfBuilt is { } safes
            ? safes.CurrentLevelNum
            : GameController.Instance.GetMatch3Level(false, false);
        var goals = LevelLoadController.GetLevelTasks(level, "") ?? [];
        LevelNum.Text = string.Format(CultureInfo.InvariantCulture, Language.Get("TasksForLevelWindow.TitleFmt", "Common"),
            LevelLoadController.GetCurrentLevelNum(level));
        LevelTasksContainer.DestroyChildren();
        foreach (var (id, count) in InPanelOrder(goals.Values))
        {
            var goal = LevelTaskTemplate.Copy(LevelTasksContainer);
            goal.SceneObject.SetActive(true);
            goal.SceneObject.GetAll<TweenPlayer>().Find(static player => player.Id == "bounce")?.Restart();
            goal.SetIcon(id);
            goal.SetData(count.ToString(CultureInfo.InvariantCulture), count);
        }

        ShowClock();
        IsBuyingBooster = false;
        boosterElements.ForEach(static element => element.InitBoosterUnlock());
        UpdateBoosters();
        boosterElements.ForEach(static element => element.TryUnlockAnimation());
        base.OpenWindow();
        DebugHelper.Log("[UIMatch3TaskWindow.OpenWindow] finish", DebugLogType.UI);
        RefreshState(false);
        multipliers?.Init();
    }

    /// <summary>A level played against the clock says so, and how long it gives, before it starts; the goals read the level's balance.</summary>
    private void ShowClock()
    {
        var seconds = LevelLoadController.currLevelBalance is { movesLimit: < 1, timeLimit: > 0 } timed ? timed.timeLimit : 0;
        TimedNote.SetActive(seconds > 0);
        if (seconds > 0)
            TimedText.Text = string.Format(CultureInfo.InvariantCulture, Language.Get("PreLevel.Timed", "Match3"), seconds);
    }

    protected override void CreateWindow()
    {
        OnCurrentWindowState += OfferUnlockLesson;
        base.CreateWindow();
    }

    /// <summary>Once the window stands open, so that the lesson's ring finds the booster where it stays.</summary>
    private void OfferUnlockLesson(WindowState state)
    {
        if (state == WindowState.Open)
            CheckForFUE();
    }

    public override void RefreshState(bool forseDisable = false)
    {
        base.RefreshState(forseDisable);
        if (LineEvents.TryGet(out var item))
        {
            _isLineActive = item is { } line && line.GetActivePart() is { IsAvailable: true } && line.CurrentLevel < line.MaxLevel
                && !line.IsEventEnd() && !forseDisable;
        }

        // Local, so that the window's pop-in scale at this moment does not move it.
        mainPivot.LocalPosition = (_isLineActive ? anchorLineEvent : anchorCentre).LocalPosition;
        _background.SetActive(!_isLineActive);
    }

    public override void CloseWindow()
    {
        BlockInput.SetActive(true);
        if (GameController.HasInstance && !_levelLoadingStarted)
            GameController.Instance.ClearSelectedBoosters();
        if (SceneLoader.HasInstance && !SceneLoader.Instance.IsLoadingQueue()
            && UIMainController.Instance.HasWindow(UIConstants.WINDOW_GAME_UI)
            && UIMainController.Instance.GetWindow<UIGameWindow>(UIConstants.WINDOW_GAME_UI) is { } map)
        {
            map.ShowHUD();
            map.ShowBubbleElements(true);
        }

        base.CloseWindow();
    }

    /// <summary>Starts the level once; a second press waits for the next opening.</summary>
    public void StartLevel()
    {
        if (_blockStart)
            return;
        _blockStart = true;
        BlockInput.SetActive(true);
        GameController.Instance.StartRoutine(StartRoutine());
    }

    public void BuyBoostA() => OnBoosterButtonClick(BoosterType.Bomb_line);

    public void BuyBoostB() => OnBoosterButtonClick(BoosterType.Bomb_Cross);

    public void BuyBoostC() => OnBoosterButtonClick(BoosterType.Tornado);

    /// <summary>
    /// An owned booster is toggled; a missing one plays its video when one is ready, else is offered for coins; a locked one says
    /// that it is not open yet.
    /// </summary>
    public void OnBoosterButtonClick(BoosterType type)
    {
        if (!GameController.HasInstance)
            return;
        if (GameController.Instance.IsBoosterLocked(type))
        {
            OnLockedElementClick();
            return;
        }

        var game = GameController.Instance;
        var element = boosterElements.Find(element => element.boosterType == type);
        if (game.GetBoosterCount(type) < 1 && game.GameSettings.GetAdReward(type) is { count: > 0 } && element is { IsAdReady: true })
        {
            element.ShowAd();
            return;
        }

        PreLevelBoosters.Toggle(type, UpdateBoosters, fromMatch3: false, onOffer: BeginBuying, onDone: EndBuying);
    }

    public void OnLockedElementClick() =>
        UIMainController.Instance.GetWindow<UILockedElementPopup>(UIConstants.POPUP_LOCKED_ELEMENT)?.OpenPopup();

    public void UpdateBoosters()
    {
        if (!GameController.HasInstance)
            return;
        boosterElements.ForEach(static element => element.UpdateElement());
    }

    /// <summary>Opens the tutorial of a booster that unlocks at this level, when it waits to be shown.</summary>
    public void CheckForFUE()
    {
        var game = GameController.Instance;
        if (!game.GameSettings.IsNewBoosterUnlocked(game.GetMatch3Level(false, true), out var booster))
            return;
        var key = game.FUE.GetUnlockBoosterFUEKey(booster);
        if (!game.FUE.IsFUEScheduled(key))
            return;
        game.FUE.ClearScheduledFUE(key);
        var window = UIMainController.Instance.GetWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE);
        window?.OpenWindow();
        window?.LoadFUE(key);
    }

    // The buy popup, opened as a popup, holds the board itself until it closes.
    private void BeginBuying() => IsBuyingBooster = true;

    private void EndBuying() => IsBuyingBooster = false;

    private IEnumerator<Wait> StartRoutine()
    {
        _levelLoadingStarted = true;
        yield return Wait.Seconds(StartDelay);
        SceneLoader.Instance.ResetLoadingQueue();
        SceneLoader.Instance.TryStartMatch3();
        base.CloseWindow();
        UIMainController.Instance.ClearWindowsQueue();
    }
}
