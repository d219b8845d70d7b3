namespace Quillmoor.Economy;

/// <summary>A product that gives a shop item.</summary>
public sealed class UIShopItemProduct : UIBaseProduct;
