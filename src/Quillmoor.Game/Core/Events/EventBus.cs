namespace Quillmoor.Core;

/// <summary>Calls subscribers in the order they came, before the publisher goes on. A handler subscribes to an event class once.</summary>
public sealed class EventBus : IEventBus
{
    private static readonly System.Threading.Lock SubscriptionsLock = new();
    private readonly Dictionary<Type, List<ISubscription>> _subscriptions = [];

    /// <exception cref="InvalidOperationException">The handler already hears that event class.</exception>
    public SubscriptionToken Subscribe<T>(Action<T> action) where T : EventBase
    {
        var subscription = new Subscription<T>(action);
        lock (SubscriptionsLock)
        {
            _subscriptions.TryAdd(typeof(T), []);
            var subscribers = _subscriptions[typeof(T)];
            if (subscribers.Exists(known => known is Subscription<T> same && same.Action.Equals(action)))
                throw new InvalidOperationException($"{action.Method.Name} already hears {typeof(T).Name}.");
            subscribers.Add(subscription);
        }

        return subscription.SubscriptionToken;
    }

    public void Unsubscribe(SubscriptionToken? token)
    {
        if (token is null)
            return;

        lock (SubscriptionsLock)
            _subscriptions.GetValueOrDefault(token.EventItemType)?.RemoveAll(subscription => subscription.SubscriptionToken == token);
    }

    public void Publish<T>(T eventItem) where T : EventBase
    {
        // The subscribers as they stood when the event came: one that leaves or joins while it is heard moves none of the others.
        ISubscription[] subscribers;
        lock (SubscriptionsLock)
            subscribers = _subscriptions.GetValueOrDefault(typeof(T))?.ToArray() ?? [];

        for (var i = 0; i < subscribers.Length; i++)
        {
            try
            {
                subscribers[i].Publish(eventItem);
            }
            catch (Exception failure)
            {
                // One subscriber's failure is no concern of the publisher or of the other subscribers, but it is a fault all the same.
                Log.Exception(failure);
            }
        }
    }

    public void PublishAsync<T>(T eventItem, Action? onComplete = null) where T : EventBase => Task.Run(() =>
    {
        Publish(eventItem);
        onComplete?.Invoke();
    });
}
