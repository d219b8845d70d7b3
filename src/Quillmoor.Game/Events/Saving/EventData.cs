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

    /// <summary>
    /// Rebuilds the records from the running events. Records that the controller could not load are written back as they were; without a
    /// controller the records read from the file stay.
    /// </summary>
    public void Update()
    {
        if (GameController.HasInstance && GameController.Instance.EventControllerIfBuilt is { } controller)
            Update(controller);
    }

    public void Update(EventController controller)
    {
        events.Clear();
        foreach (var item in controller.Events.Values)
        {
            var record = item.GetSaveData();
            item.Save(record);
            events.Add(record);
        }

        events.AddRange(controller.UnloadedRecords.Where(record => !controller.HasEvent(record.id)));
    }

    public void OnBeforeSerialize() => SerializationHelper.SerializeNoAlloc(events, items);

    public void OnAfterDeserialize() => SerializationHelper.DeserializeNoAlloc(items, events);
}
