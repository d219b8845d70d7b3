namespace Quillmoor.Economy;

/// <summary>An item of the ranch shop, given as bought.</summary>
public sealed class ShopItemSource : ProductSource
{
    public string shopItemKey = "";

    public override void DoAction(int count) => ShopController.Instance.BuyShopItem(shopItemKey, Source);

    /// <summary>An item that is bought already, or that the shop does not know, cannot be given.</summary>
    public override bool CanBeDone() => ShopController.Instance.GetShopItemByKey(shopItemKey) is { status: not Status.bought };
}
