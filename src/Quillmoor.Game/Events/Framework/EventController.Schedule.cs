namespace Quillmoor.Events;

// The server's schedule: which events run, and when.
public sealed partial class EventController
{
    /// <summary>On an error the saved events keep their saved dates.</summary>
    public void HandleGotEvents(ServerError? error, List<ResponseEvent>? events)
    {
        if (error is not null || events is null)
            return;

        AddEventsByResponse(events);
        StartEvents();
        UpdateEvents();
    }

    /// <summary>
    /// The server's dates win. Events that it no longer lists run on to their saved end. An entry without a name, or one that ends before it
    /// starts, is logged and left out, so that it cannot end an event that runs.
    /// </summary>
    public void AddEventsByResponse(List<ResponseEvent> events)
    {
        foreach (var entry in events)
        {
            if (string.IsNullOrEmpty(entry.Id) || entry.End <= entry.Start)
            {
                Log.Error($"[Events] The schedule's entry \"{entry.Id}\" from {entry.Start} to {entry.End} cannot be read.");
                continue;
            }

            if (m_Events.TryGetValue(entry.Id, out var known))
            {
                (known.StartDate, known.EndDate) = (entry.Start, entry.End);
                continue;
            }

            if (m_Settings is null || !m_Settings.TryGetItem(entry.Id, out var item))
                continue;

            (item.StartDate, item.EndDate) = (entry.Start, entry.End);
            if (item.IsEventEnd())
                continue;

            m_Events[entry.Id] = item;
            if (SavedEvents?.GetEventSave(entry.Id) is { } record)
            {
                item.Load(record);
                (item.StartDate, item.EndDate) = (entry.Start, entry.End);
            }

            if (item.IsAvailable())
                item.Init();
        }
    }
}
