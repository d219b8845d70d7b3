namespace Quillmoor.Core;

/// <summary>Typed publish and subscribe. An event reaches the subscribers of the class it is published as.</summary>
public interface IEventBus
{
    SubscriptionToken Subscribe<T>(Action<T> action) where T : EventBase;

    void Unsubscribe(SubscriptionToken? token);

    void Publish<T>(T eventItem) where T : EventBase;

    /// <summary>Publishes on a worker thread, and then calls back there.</summary>
    void PublishAsync<T>(T eventItem, Action? onComplete = null) where T : EventBase;
}
