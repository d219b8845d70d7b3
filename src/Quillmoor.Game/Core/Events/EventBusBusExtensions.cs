namespace Quillmoor.Core;

/// <summary>The bus operations from the event's side. They publish as <see cref="EventBase"/>, and reach only its subscribers.</summary>
public static class EventBusBusExtensions
{
    public static void Publish(this EventBase eventItem, IEventBus bus) => bus.Publish(eventItem);

    public static void PublishAsync(this EventBase eventItem, IEventBus bus, Action? onComplete = null) =>
        bus.PublishAsync(eventItem, onComplete);

    public static void Unsubscribe(this SubscriptionToken token, IEventBus bus) => bus.Unsubscribe(token);
}
