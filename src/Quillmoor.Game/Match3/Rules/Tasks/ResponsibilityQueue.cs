/*
 * Keeps the list order and the handlers' Next links in step, so that a request given to the first
 * handler walks the links to one that acts.
 */
namespace Quillmoor.Match3.Rules;

/// <summary>A chain of responsibility kept as a list whose links follow the list's order.</summary>
public sealed class ResponsibilityQueue
{
    private readonly List<ResponsibilityHandler> _handlers = [];

    public void Add(ResponsibilityHandler handler)
    {
        if (_handlers.Count > 0)
            _handlers[^1].Next = handler;
        _handlers.Add(handler);
    }

    public void InsertToStart(ResponsibilityHandler handler)
    {
        // Linked before the insert, while index 0 is still the old head; afterwards it would be
        // this handler, linked to itself.
        handler.Next = _handlers.Count > 0 ? _handlers[0] : null;
        _handlers.Insert(0, handler);
    }

    public void Remove(ResponsibilityHandler handler)
    {
        var index = _handlers.IndexOf(handler);
        if (index < 0)
            return;

        if (index > 0)
            _handlers[index - 1].Next = handler.Next;
        _handlers.RemoveAt(index);
    }

    public void Handle()
    {
        if (_handlers.Count > 0)
            _handlers[0].Handle();
    }
}
