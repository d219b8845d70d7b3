namespace Quillmoor.Economy;

/// <summary>Whether a shop item is on sale, not yet on sale, or owned.</summary>
public enum Status
{
    unlocked,
    locked,
    bought,
}
