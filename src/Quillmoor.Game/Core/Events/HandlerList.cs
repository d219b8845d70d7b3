namespace Quillmoor.Core;

/// <summary>
/// Handler objects told by the interfaces they implement, in the order they came. A handler is registered once: a second
/// registration is refused with an error. The list may change while it is walked; the walk reads its length at each step.
/// </summary>
public sealed class HandlerList
{
    private readonly List<IEventHandler> _handlers = [];

    public void Add(IEventHandler handler)
    {
        if (_handlers.Contains(handler))
            throw new InvalidOperationException($"Handler {handler.GetType().Name} already exist!");
        _handlers.Add(handler);
    }

    /// <summary>Adds each in turn; a duplicate stops the rest, and those before it stay.</summary>
    public void Add<T>(IEnumerable<T> handlers) where T : IEventHandler
    {
        foreach (var handler in handlers)
            Add(handler);
    }

    public void Remove(IEventHandler handler) => _handlers.Remove(handler);

    public void Remove<T>(IEnumerable<T> handlers) where T : IEventHandler
    {
        foreach (var handler in handlers)
            Remove(handler);
    }

    /// <summary>Runs the action for every handler of that interface, first registered first.</summary>
    public void Notify<T>(Action<T> action)
    {
        for (var i = 0; i < _handlers.Count; i++)
        {
            if (_handlers[i] is T handler)
                action(handler);
        }
    }

    public void NotifyFirst<T>(Action<T> action)
    {
        for (var i = 0; i < _handlers.Count; i++)
        {
            if (_handlers[i] is T handler)
            {
                action(handler);
                return;
            }
        }
    }

    public void NotifyLast<T>(Action<T> action)
    {
        for (var i = _handlers.Count - 1; i >= 0; i--)
        {
            if (_handlers[i] is T handler)
            {
                action(handler);
                return;
            }
        }
    }

    /// <summary>The handlers of that interface, first registered first, as they stand now.</summary>
    public List<T> OfType<T>()
    {
        var found = new List<T>();
        foreach (var handler in _handlers)
        {
            if (handler is T typed)
                found.Add(typed);
        }

        return found;
    }
}
