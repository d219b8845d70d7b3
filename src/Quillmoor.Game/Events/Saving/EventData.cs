using System.Runtime.Serialization;

namespace Quillmoor.Events;

/// <summary>The saved live events: one record each, of a kind that depends on the event.</summary>
[DataContract]
public sealed partial class EventData
{
    /// <summary>The stored form of <see cref="events"/>.</summary>
    [DataMember(Name = "1")] public List<SerializationHelper.JSONSerializedElement> items = [];

    [NonSerialized] public List<SEvent> events = [];

    public SEvent? GetEventSave(string id) => events.Find(record => record.id == id);

    public void Update()
    {
        // PENDING: rebuild the records from the event controller's running events.
    }

    public void OnBeforeSerialize() => SerializationHelper.SerializeNoAlloc(events, items);

    public void OnAfterDeserialize() => SerializationHelper.DeserializeNoAlloc(items, events);
}
