namespace Quillmoor.Events;

/// <summary>The popup of an event: its countdown, which closes it at zero, and a button to play the event's levels.</summary>
public class UISpecialEventPopup : UIPopupWindow
{
    private const float TickSeconds = 1;

    public Label? timerTextElement;
    public UIUpdater? timerUpdater;
    public Label? descriptionText;

    [NonSerialized] protected SpecialEventItem? m_SpecialEvent;
    [NonSerialized] public bool init;

    public SpecialEventItem? SpecialEvent => m_SpecialEvent;

    public UIGameWindow? uIGameWindow => UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow;

    public void Init(SpecialEventItem item)
    {
        m_SpecialEvent = item;
        init = true;
        OnInit(item);
    }

    public virtual void OnInit(SpecialEventItem item) => InitElements();

    public virtual void InitElements()
    {
        if (timerTextElement == null)
            return;

        var timed = m_SpecialEvent?.IsTimedEvent() == true;
        timerTextElement.SceneObject.SetActive(timed);
        if (timed)
            StartTimer();
    }

    public virtual void UpdateElements()
    {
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

    public override void OpenWindow()
    {
        base.OpenWindow();
        UpdateElements();
    }

    /// <summary>Closes and starts the next level, as the map's play button does.</summary>
    public void StartLevel()
    {
        CloseWindow();
        uIGameWindow?.OnStartMatch3ButtonClick();
    }

    public virtual void OnStartLevel() => CloseWindow();

    private void UpdateTimerText()
    {
        var seconds = Math.Max(0, GetSecondsLeft());
        timerTextElement?.Text = EventTimeText.Of(seconds);
        if (seconds == 0 && IsWindowVisible())
            CloseWindow();
    }
}
