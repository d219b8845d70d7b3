namespace Quillmoor.Core;

/// <summary>The game-wide bus. Until its object has woken, its operations do nothing.</summary>
public sealed class EventBusCommon : MonoSingleton<EventBusCommon>
{
    private readonly EventBus _eventBus = new();

    private static EventBus? Bus => HasInstance ? Instance._eventBus : null;

    public static SubscriptionToken? Subscribe<T>(Action<T> action) where T : EventBase => Bus?.Subscribe(action);

    public static void Unsubscribe(SubscriptionToken? token) => Bus?.Unsubscribe(token);

    public static void Publish<T>(T eventItem) where T : EventBase => Bus?.Publish(eventItem);

    protected override void Init() => SceneObject.KeepAcrossScenes();
}
