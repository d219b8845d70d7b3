namespace Quillmoor.Events;

/// <summary>
/// The popup of an event: its countdown, which closes it at zero, the player's way along the event's levels, and a button that plays
/// the next of them. Each opening grants the earliest stage reward that the player has reached and not yet received.
/// </summary>
public class UISpecialEventPopup : UIPopupWindow
{
    private const float TickSeconds = 1;

    public UIAdditionalMatch3Button? match3Button;
    public Label? timerTextElement;
    public UIUpdater? timerUpdater;
    public UIProgress? progressBar;
    public Label? descriptionText;

    [NonSerialized] protected SpecialEventItem? m_SpecialEvent;
    [NonSerialized] protected LevelEventPart? m_LevelPart;
    [NonSerialized] protected RewardPart? m_RewardPart;
    [NonSerialized] public bool init;

    public SpecialEventItem? SpecialEvent => m_SpecialEvent;

    public UIGameWindow? uIGameWindow => UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow;

    public void Init(SpecialEventItem item)
    {
        m_SpecialEvent = item;
        m_LevelPart = item.GetPart<LevelEventPart>();
        m_RewardPart = item.GetPart<RewardPart>();
        init = true;
        OnInit(item);
    }

    public virtual void OnInit(SpecialEventItem item) => InitElements();

    public virtual void InitElements()
    {
        if (match3Button != null)
        {
            if (m_LevelPart is { } line)
            {
                match3Button.type = line.match3Data.type;
                match3Button.key = line.match3Data.key;
                match3Button.Refresh();
            }
            else
            {
                match3Button.SceneObject.SetActive(false);
            }
        }

        if (timerTextElement == null)
            return;

        var timed = m_SpecialEvent?.IsTimedEvent() == true;
        timerTextElement.SceneObject.SetActive(timed);
        if (timed)
            StartTimer();
    }

    /// <summary>The way along the line, and its first unreceived reward that the player has reached; one reward per call.</summary>
    public virtual void UpdateElements()
    {
        if (m_LevelPart is not { } line || !GameController.HasInstance)
            return;

        var passed = GameController.Instance.GetMatch3Level(line.match3Data.key, line.match3Data.type) - 1;
        var length = line.MaxLevel;
        progressBar?.SetData(length, passed, line.Progress, needAnimation: true, isFull: passed >= length);

        if (m_RewardPart is { } rewards && rewards.rewards.FindIndex(stage => stage.level <= passed && !stage.Received) is var index and >= 0)
            ReceivReward(index);

        line.Progress = passed;
        match3Button?.SceneObject.SetActive(passed + 1 < length);
    }

    public virtual void StartTimer()
    {
        var updater = timerUpdater ?? timerTextElement?.SceneObject.GetOrAdd<UIUpdater>();
        if (updater == null)
            return;

        updater.StopUpdater();
        UpdateTimerText();
        updater.StartUpdater(UpdateTimerText, TickSeconds);
    }

    public virtual int GetSecondsLeft() => m_SpecialEvent?.GetSecondsLeft() ?? 0;

    public virtual void ReceivReward(int index) => m_RewardPart?.ApplyReward(index);

    public override void OpenWindow()
    {
        base.OpenWindow();
        UpdateElements();
        if (match3Button != null)
            match3Button.OnClick += OnStartLevel;
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        if (match3Button != null)
            match3Button.OnClick -= OnStartLevel;
    }

    /// <summary>Closes and starts the next level, as the map's play button does.</summary>
    public void StartLevel()
    {
        CloseWindow();
        uIGameWindow?.OnStartMatch3ButtonClick();
    }

    /// <summary>The button itself starts the level.</summary>
    public virtual void OnStartLevel() => CloseWindow();

    private void UpdateTimerText()
    {
        var seconds = Math.Max(0, GetSecondsLeft());
        timerTextElement?.Text = EventTimeText.Of(seconds);
        if (seconds == 0 && IsWindowVisible())
            CloseWindow();
    }
}
