namespace Quillmoor.Core;

/// <summary>A subscriber of any event class, as the bus keeps it.</summary>
public interface ISubscription
{
    SubscriptionToken SubscriptionToken { get; }

    void Publish(EventBase eventItem);
}

/// <summary>A callback for one event class.</summary>
public sealed class Subscription<T>(Action<T> action) : ISubscription where T : EventBase
{
    public SubscriptionToken SubscriptionToken { get; } = new(typeof(T));

    public Action<T> Action => action;

    public void Publish(EventBase eventItem) => action(eventItem as T ?? throw new ArgumentException("Event Item is not the correct type."));
}
