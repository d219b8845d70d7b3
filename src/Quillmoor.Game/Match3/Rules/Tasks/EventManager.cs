namespace Quillmoor.Match3.Rules;

/// <summary>
/// The level's own list of handlers: the end-of-level task logics, told in the order they were registered, which the session makes the
/// order of their priorities. It is not the game-wide event bus, nor the core handler list.
/// </summary>
public sealed class EventManager
{
    private static EventManager? _instance;
    private readonly HandlerList _handleList = new();

    private static EventManager Shared => _instance ??= new EventManager();

    public static void AddHandler(IEventHandler handler) => Shared.Add(handler);

    public static void AddHandlers<T>(IEnumerable<T> handlers) where T : IEventHandler => Shared.Add(handlers);

    public static void RemoveHandler(IEventHandler handler) => Shared.Remove(handler);

    public static void RemoveHandlers<T>(IEnumerable<T> handlers) where T : IEventHandler => Shared.Remove(handlers);

    /// <summary>Runs the action for every registered handler of that interface, first registered first.</summary>
    public static void Notify<T>(Action<T> action) => Shared._handleList.Notify(action);

    public static void NotifyFirst<T>(Action<T> action) => Shared._handleList.NotifyFirst(action);

    public static void NotifyLast<T>(Action<T> action) => Shared._handleList.NotifyLast(action);

    /// <summary>
    /// Passes a request along the handlers of that interface until one whose condition holds acts on it. Descending asks the last
    /// registered first.
    /// </summary>
    public static void NotifyResponsibilityQueue<T>(Func<T, bool> condition, Action<T> action, bool descending)
    {
        var queue = new ResponsibilityQueue();
        foreach (var handler in Shared._handleList.OfType<T>())
        {
            var link = new ResponsibilityHandler(() => condition(handler), () => action(handler));
            if (descending)
                queue.InsertToStart(link);
            else
                queue.Add(link);
        }

        queue.Handle();
    }

    /// <summary>Registers a handler once; a second registration is refused with an error.</summary>
    public void Add(IEventHandler handler) => _handleList.Add(handler);

    public void Add<T>(IEnumerable<T> handlers) where T : IEventHandler => _handleList.Add(handlers);

    public void Remove(IEventHandler handler) => _handleList.Remove(handler);

    public void Remove<T>(IEnumerable<T> handlers) where T : IEventHandler => _handleList.Remove(handlers);
}
