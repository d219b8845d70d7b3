namespace Quillmoor.Offers;

/// <summary>How a store would treat a pack once it is taken: every pack of the game is used up.</summary>
public enum IAPStoreProductType
{
    Consumable = 0,
}
