namespace Quillmoor.Offers;

/// <summary>Whether lootboxes are offered: not at all, only those held, or those held and those on sale.</summary>
public enum LootboxControllerState
{
    Disable,
    EnableInventory,
    EnableInventoryMarket,
}
