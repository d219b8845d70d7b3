/*
 * Keeps an event's map icon in step with its event item. Init subscribes to the item's updates,
 * and each update either restarts the countdown or, for an untimed event, hides it. The updater
 * then calls UpdateTimerText every second until no time is left, when the item is told and the
 * closing animation runs.
 */
namespace Quillmoor.Events;

/// <summary>An event's icon on the map, with its countdown; a tap shows the event's popup.</summary>
public class UIEventNotification : Component
{
    private const float TickSeconds = 1;

    public UIUpdater? timerUpdater;
    public Label? timerTextElement;
    public TweenPlayer? closeAnim;

    [NonSerialized] protected SpecialEventItem? m_Item;

    public virtual void Init(SpecialEventItem item)
    {
        m_Item = item;
        item.OnUpdateEvent += OnUpdateEvent;
        OnUpdateEvent();
    }

    public virtual void OnUpdateEvent()
    {
        if (m_Item?.IsTimedEvent() == true)
            UpdateTimerElemets();
        else
            StopTimer();
    }

    public virtual void UpdateTimerElemets()
    {
        if (timerUpdater == null || timerTextElement == null)
            return;
        // The comparison with false also catches null, so an icon without an item counts as ended.
        if (m_Item?.IsEventEnd() != false)
        {
            StopTimer();
            return;
        }

        timerTextElement.SceneObject.SetActive(true);
        UpdateTimerText();
        timerUpdater.StartUpdater(UpdateTimerText, TickSeconds);
    }

    /// <summary>The largest unit first; at zero the event is told once, and the icon closes.</summary>
    public virtual void UpdateTimerText()
    {
        var seconds = Math.Max(0, GetSecondsLeft());
        if (seconds > 0)
        {
            // For 90000 seconds, which is 25 hours, the days format gets 1 and 1.
            timerTextElement?.Text = EventTimeText.Of(seconds);
            return;
        }

        timerTextElement?.Text = "...";
        StopTimer();
        m_Item?.NotificationTimerEnd();
        if (closeAnim != null)
        {
            closeAnim.Restart();
            // The icon is destroyed only after the animation has played out.
            closeAnim.Tween?.Then(() => SceneObject.Destroy());
        }
    }

    public virtual int GetSecondsLeft() => m_Item?.GetSecondsLeft() ?? 0;

    public virtual void OnSelect() => m_Item?.ShowPopup();

    protected override void OnDestroyed()
    {
        // Otherwise the item would go on calling a destroyed icon.
        m_Item?.OnUpdateEvent -= OnUpdateEvent;
        base.OnDestroyed();
    }

    private void StopTimer()
    {
        if (timerUpdater == null || timerTextElement == null)
            return;

        timerUpdater.StopUpdater();
        timerTextElement.SceneObject.SetActive(false);
    }
}
