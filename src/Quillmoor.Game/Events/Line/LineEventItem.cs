namespace Quillmoor.Events;

/// <summary>
/// A live event whose progress is a count of won levels along a line of milestones; each milestone gives its pack as a present. The line
/// ends with the last present or with the event's time.
/// </summary>
public class LineEventItem : SpecialEventItem
{
    [NonSerialized] protected int currentLevel;
    [NonSerialized] protected bool isPresentReceived;

    public int CurrentLevel { get => currentLevel; set => currentLevel = value; }

    public bool IsPresentReceived { get => isPresentReceived; set => isPresentReceived = value; }

    /// <summary>The last milestone of the first line part, 0 without one.</summary>
    public virtual int MaxLevel => GetPart<LineEventPart>()?.MaxLevel ?? 0;

    public bool IsMaxLevel => currentLevel == MaxLevel;

    /// <summary>The first line part that counts the level being played, or none.</summary>
    public LineEventPart? GetActivePart() => GetPart<LineEventPart>(part => part.IsActive);

    public override void ShowNotificationItem()
    {
        if (!string.IsNullOrEmpty(notificationObject))
            base.ShowNotificationItem();
    }

    public override void ShowPopup()
    {
        if (!string.IsNullOrEmpty(popupName))
            base.ShowPopup();
    }

    public override UIEventNotification? GetNotificationElementPrefab() =>
        string.IsNullOrEmpty(notificationObject) ? null : base.GetNotificationElementPrefab();

    public override void Load(EventData.SEvent record)
    {
        base.Load(record);
        currentLevel = record.progress;
        isPresentReceived = record.isPresentReceived;
    }

    public override void Save(EventData.SEvent record)
    {
        base.Save(record);
        record.progress = currentLevel;
        record.isPresentReceived = isPresentReceived;
    }
}
