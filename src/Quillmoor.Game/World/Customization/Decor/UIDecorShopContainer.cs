namespace Quillmoor.World;

/// <summary>The cards of one shop pack of decorations.</summary>
public sealed class UIDecorShopContainer : UIContainer<UIDecorShopElement, ShopItem>
{
    public string _packKey = "";
    public DecorShopItemType _itemType;

    public DecorShopItemType ItemType => _itemType;

    public override string GetKey(ShopItem origin) => origin.key;

    /// <summary>What the story has opened put on sale, a card for every item of the pack that has none yet, then every card's status afresh.</summary>
    public void UpdateContainer()
    {
        DebugLog.Info(DebugLog.DebugMode, $"[UIDecorShopContainer] {_packKey}");
        if (ShopController.HasInstance && ShopController.Instance.shopPacksStorage?.GetShopPack(_packKey) is { } pack)
        {
            ShopController.Instance.GetAndCheckShopItems(_packKey);
            foreach (var item in pack.shopItems.Where(item => !Contains(item)))
                Add(item);
        }

        foreach (var element in _elements.Values)
            element.UpdateStatus();
    }
}
