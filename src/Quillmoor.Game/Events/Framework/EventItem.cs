namespace Quillmoor.Events;

/// <summary>
/// A live event: its id, its dates, its popup and icon, and its life from start to end. Templates in the settings are never run; the
/// controller runs clones. Dates are whole seconds of UTC since 1970.
/// </summary>
public class EventItem : Node
{
    public string id = "";
    public string popupName = "";

    /// <summary>The name of the event's icon under "UI/Notifications".</summary>
    public string notificationObject = "";

    public NotificationAnchor anchor;

    [NonSerialized] public Action? OnUpdateEvent;
    [NonSerialized] protected bool m_Inited;
    [NonSerialized] protected bool m_Started;
    [NonSerialized] protected bool m_Busy;
    [NonSerialized] protected long m_StartDate;
    [NonSerialized] protected long m_EndDate;
    [NonSerialized] protected EventData.SEvent? m_SaveEventData;

    public bool Inited => m_Inited;

    public bool Started => m_Started;

    public bool Busy { get => m_Busy; set => m_Busy = value; }

    public long StartDate { get => m_StartDate; set => m_StartDate = value; }

    public long EndDate { get => m_EndDate; set => m_EndDate = value; }

    protected static long Now => DateTimeUtils.GetCurrentTime();

    public virtual void Init() => m_Inited = true;

    public virtual void ShowNotificationItem()
    {
    }

    public virtual UISpecialEventPopup? GetSpecialEventPopup() => null;

    public virtual void ShowPopup()
    {
    }

    public virtual void StartEvent()
    {
        InitOnce();
        m_Started = true;
    }

    public virtual void UpdateEvent()
    {
        InitOnce();
        OnUpdateEventCall();
    }

    public virtual void EndEvent() => InitOnce();

    /// <summary>The map's update of a started event that is not available, yet has not ended.</summary>
    public virtual void UpdateWhileUnavailable()
    {
    }

    public virtual bool IsStarted() => m_Started;

    /// <summary>Strictly after its start and strictly before its end.</summary>
    public virtual bool IsAvailable() => StartDate < Now && GetSecondsLeft() > 0;

    public virtual bool IsAvailableAndInited() => m_Inited && IsAvailable();

    public virtual bool IsTimedEvent() => EndDate > 0;

    /// <summary>Past its end; an event without an end counts as ended.</summary>
    public virtual bool IsEventEnd() => GetSecondsLeft() < 0;

    public virtual void NotificationTimerEnd()
    {
    }

    public virtual EventData.SEvent GetSaveData() => m_SaveEventData ??= CreateNewSaveData();

    public virtual EventData.SEvent CreateNewSaveData() => new();

    /// <summary>Dates of 0 in the record leave the event's own.</summary>
    public virtual void Load(EventData.SEvent record)
    {
        if (record.startDate != 0)
            StartDate = record.startDate;
        if (record.endDate != 0)
            EndDate = record.endDate;
        m_Started = record.started;
    }

    public virtual void Save(EventData.SEvent record)
    {
        record.id = id;
        record.startDate = StartDate;
        record.endDate = EndDate;
        record.started = m_Started;
    }

    /// <summary>Seconds to the end, held within a signed 32-bit number.</summary>
    public int GetSecondsLeft() => (int)Math.Clamp(EndDate - Now, int.MinValue, int.MaxValue);

    public void OnUpdateEventCall() => OnUpdateEvent?.Invoke();

    protected void InitOnce()
    {
        if (!m_Inited)
            Init();
    }
}
