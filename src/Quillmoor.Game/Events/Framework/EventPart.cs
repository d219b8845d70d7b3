namespace Quillmoor.Events;

/// <summary>One part of a special event. Each part kind fills some of the hooks; every step reaches the parts after the event itself.</summary>
public abstract class EventPart : Node
{
    [NonSerialized] private SpecialEventItem? _eventItem;

    public SpecialEventItem EventItem => _eventItem!;

    public virtual bool IsAvailable => true;

    public virtual bool IsEventEnd => true;

    public void Init(SpecialEventItem item)
    {
        _eventItem = item;
        OnInit();
    }

    public abstract void OnInit();

    public virtual void StartEvent()
    {
    }

    public virtual void UpdateEvent()
    {
    }

    /// <summary>May run again at every update after the end.</summary>
    public virtual void EndEvent()
    {
    }

    public virtual void Save(EventData.SEvent record)
    {
    }

    public virtual void Load(EventData.SEvent record)
    {
    }

    public virtual void OnDisable()
    {
    }

    protected override void OnUnloaded() => OnDisable();
}
