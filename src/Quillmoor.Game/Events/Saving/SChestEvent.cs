namespace Quillmoor.Events;

/// <summary>The saved chest event.</summary>
public sealed class SChestEvent : EventData.SEvent
{
    public List<ChestMatch3Data> match3Levels = [];
}
