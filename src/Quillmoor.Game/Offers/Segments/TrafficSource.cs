namespace Quillmoor.Offers;

/// <summary>What the player's advertising cost: any, cheap or dear.</summary>
public enum TrafficSource
{
    Both,
    Low,
    High,
}
