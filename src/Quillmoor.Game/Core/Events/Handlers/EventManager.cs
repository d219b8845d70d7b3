namespace Quillmoor.Core.Handlers;

/// <summary>A process-wide list of handlers that are notified through the interfaces they implement.</summary>
public sealed class EventManager
{
    private readonly List<IEventHandler> m_HandleList = [];

    public static EventManager Instance { get; } = new();

    public static void AddHandler(IEventHandler handler)
    {
        if (Instance.m_HandleList.Contains(handler))
            throw new InvalidOperationException($"Handler {handler.GetType().Name} already exist!");
        Instance.m_HandleList.Add(handler);
    }

    public static void RemoveHandler(IEventHandler handler) => Instance.m_HandleList.Remove(handler);

    public static void AddHandlers<T>(IEnumerable<T> handlers) where T : IEventHandler
    {
        foreach (var handler in handlers)
            AddHandler(handler);
    }

    public static void RemoveHandlers<T>(IEnumerable<T> handlers) where T : IEventHandler
    {
        foreach (var handler in handlers)
            RemoveHandler(handler);
    }

    public static void Notify<T>(Action<T> notify)
    {
        for (var i = 0; i < Instance.m_HandleList.Count; i++)
        {
            if (Instance.m_HandleList[i] is T handler)
                notify(handler);
        }
    }
}
