namespace Quillmoor.Events;

/// <summary>One reward stage of an event: the level it is earned at, and its pack.</summary>
public sealed class RewardEventData
{
    public int level;
    public ProductsPack? pack;

    [NonSerialized] private bool _received;

    public bool Received { get => _received; set => _received = value; }
}
