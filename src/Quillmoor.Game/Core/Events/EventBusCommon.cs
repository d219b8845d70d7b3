namespace Quillmoor.Core;

/// <summary>The game-wide bus. Until its object has woken, its operations do nothing.</summary>
public sealed class EventBusCommon : MonoSingleton<EventBusCommon>
{
    private readonly EventBus _eventBus = new();

    private static EventBus? Bus => HasInstance ? Instance._eventBus : null;

    public static SubscriptionToken? Subscribe<T>(Action<T> action) where T : EventBase => Bus?.Subscribe(action);

    /// <summary>Subscribes the handler for as long as the listener lives, e.g. <c>EventBusCommon.Listen&lt;EventAfterLevelFinish&gt;(this, OnLevelWon)</c>.</summary>
    /// <exception cref="InvalidOperationException">The handler already hears that event class.</exception>
    public static void Listen<T>(Component listener, Action<T> handler) where T : EventBase
    {
        SubscriptionToken? token = null;
        listener.Listen(() => token = Subscribe(handler), () => Unsubscribe(token));
    }

    public static void Unsubscribe(SubscriptionToken? token) => Bus?.Unsubscribe(token);

    public static void Publish<T>(T eventItem) where T : EventBase => Bus?.Publish(eventItem);

    protected override void Init() => SceneObject.KeepAcrossScenes();
}
