namespace Quillmoor.Events;

// PENDING: the whole type.
public class EventController
{
    public OrderedDictionary<string, object> m_Events = []; // PENDING: unfinished
    public void Clear() { } // PENDING: unfinished
    public void Restart() { } // PENDING: unfinished
    public void UpdateEvents() { } // PENDING: unfinished
}
