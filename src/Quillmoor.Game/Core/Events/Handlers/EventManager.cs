/*
 * Gives the whole process one HandlerList. The static methods forward to the single instance, so
 * registration order, the refusal of duplicates and the choice by interface come from that list,
 * which references a handler until it is removed.
 */
namespace Quillmoor.Core.Handlers;

/// <summary>A process-wide list of handlers that are notified through the interfaces they implement.</summary>
public sealed class EventManager
{
    private readonly HandlerList m_HandleList = new();

    public static EventManager Instance { get; } = new();

    public static void AddHandler(IEventHandler handler) => Instance.m_HandleList.Add(handler);

    public static void RemoveHandler(IEventHandler handler) => Instance.m_HandleList.Remove(handler);

    public static void AddHandlers<T>(IEnumerable<T> handlers) where T : IEventHandler => Instance.m_HandleList.Add(handlers);

    public static void RemoveHandlers<T>(IEnumerable<T> handlers) where T : IEventHandler => Instance.m_HandleList.Remove(handlers);

    public static void Notify<T>(Action<T> notify) => Instance.m_HandleList.Notify(notify);
}
