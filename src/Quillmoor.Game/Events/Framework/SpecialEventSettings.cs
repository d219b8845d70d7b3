using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Events;

/// <summary>The templates of every live event, in the settings asset "SpecialEventsSettings".</summary>
public sealed class SpecialEventSettings : DataAsset
{
    public List<EventItem> items = [];

    /// <summary>A fresh clone of the first template with the id, or none.</summary>
    public EventItem? GetItem(string id) => items.Find(item => item?.id == id)?.Clone() as EventItem;

    public bool TryGetItem(string id, [NotNullWhen(true)] out EventItem? item) => (item = GetItem(id)) is not null;
}
