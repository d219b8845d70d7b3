/*
 * Runs a live event as a base event plus a list of parts: the lifecycle calls do the base work
 * first and then the matching hook on the parts in list order. Init has to come before the other
 * steps, since it binds the parts to this event and fetches the popup. Availability joins the base
 * check with the conditions, while popup and map icon are looked up by the names set on the event.
 */
namespace Quillmoor.Events;

/// <summary>An event made of parts and gated by start conditions. Every step reaches the parts in order, after the event's own.</summary>
public class SpecialEventItem : EventItem
{
    private const string NotificationsFolder = "UI/Notifications/";

    public List<EventPart> parts = [];
    public List<ConditionNode> conditions = [];
    public bool uiFromBundle = true;
    public bool isTrackable;

    /// <summary>
    /// Filled on the first read of Conditions with a copy of the list that holds the same nodes;
    /// nodes added to the public list afterwards are not seen.
    /// </summary>
    [NonSerialized] private List<ConditionNode>? m_Conditions;
    [NonSerialized] private UISpecialEventPopup? m_Popup;

    public List<ConditionNode> Conditions => m_Conditions ??= [.. conditions];

    public UISpecialEventPopup? Popup => m_Popup;

    /// <summary>The parts are cloned with the event, so that two clones never share a part; the conditions are shared.</summary>
    public override Node Clone()
    {
        var copy = Clone<SpecialEventItem>();
        // Order is kept, but null entries and clones that are not an EventPart drop out, so an
        // index into the copy may differ from the template's.
        copy.parts = [.. parts.Select(part => part?.Clone() as EventPart).OfType<EventPart>()];
        return copy;
    }

    public override void Init()
    {
        base.Init();
        foreach (var part in parts)
            part.Init(this);
        m_Popup = GetSpecialEventPopup();
    }

    public override void StartEvent()
    {
        // HorseLineEventItem calls this even when the event has already started, and the check
        // keeps the parts from being started twice.
        if (IsStarted())
            return;

        base.StartEvent();
        foreach (var part in parts)
            part.StartEvent();
    }

    public override void UpdateEvent()
    {
        base.UpdateEvent();
        foreach (var part in parts)
            part.UpdateEvent();
    }

    public override void EndEvent()
    {
        base.EndEvent();
        foreach (var part in parts)
            part.EndEvent();
    }

    /// <summary>Within its dates, and with every condition holding, asked afresh each time.</summary>
    public override bool IsAvailable()
    {
        if (!base.IsAvailable())
            return false;
        if (Conditions.Count == 0)
            return true;

        // All are updated before any is read, because TrueForAll stops at the first false and
        // would leave the later conditions without an update.
        foreach (var condition in Conditions)
            condition.Update();
        return Conditions.TrueForAll(condition => condition.GetState());
    }

    public override void Load(EventData.SEvent record)
    {
        base.Load(record);
        foreach (var part in parts)
            part.Load(record);
    }

    public override void Save(EventData.SEvent record)
    {
        base.Save(record);
        foreach (var part in parts)
            part.Save(record);
    }

    public override void ShowNotificationItem() => UIEventNotificationController.Find()?.CreateNotification(this);

    /// <summary>The event's popup, prepared for it; an event without a popup name has none.</summary>
    public override UISpecialEventPopup? GetSpecialEventPopup()
    {
        if (string.IsNullOrEmpty(popupName))
            return null;

        var popup = UIMainController.Instance.GetWindow<UISpecialEventPopup>(popupName);
        // Repeated on each call, so ShowPopup binds the window to this event again before queueing
        // it.
        popup?.Init(this);
        return popup;
    }

    public override void ShowPopup()
    {
        if (GetSpecialEventPopup() is { } popup)
            UIMainController.Instance.OpenInQueue(popup);
    }

    public virtual bool IsfullAvailable() => true;

    /// <summary>
    /// With "GroupEvent" as notificationObject the path is "UI/Notifications/GroupEvent"; an empty
    /// name gives null without a lookup.
    /// </summary>
    public virtual UIEventNotification? GetNotificationElementPrefab() =>
        string.IsNullOrEmpty(notificationObject) ? null : Resources.Load<UIEventNotification>(NotificationsFolder + notificationObject);

    public T? GetPart<T>() where T : class => parts.OfType<T>().FirstOrDefault();

    public T? GetPart<T>(Func<T, bool> predicate) where T : class => parts.OfType<T>().FirstOrDefault(predicate);

    public List<T> GetParts<T>() where T : class => [.. parts.OfType<T>()];

    public bool HasPart<T>() where T : class => parts.OfType<T>().Any();
}
