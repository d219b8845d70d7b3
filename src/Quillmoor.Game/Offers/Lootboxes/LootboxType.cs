namespace Quillmoor.Offers;

/// <summary>The kinds of lootbox.</summary>
public enum LootboxType
{
    Default,
}
