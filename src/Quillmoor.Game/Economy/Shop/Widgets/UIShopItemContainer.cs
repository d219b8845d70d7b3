namespace Quillmoor.Economy;

/// <summary>The shop's tiles in rows, keyed by item, with the description of the one chosen.</summary>
public sealed class UIShopItemContainer : UIContainer<UIShopItem, ShopItem>
{
    /// <summary>
    /// Logged, in debug mode only, when a kind of pack has no shelf registered under its name, so that the container stays empty.
    /// The player never sees it.
    /// </summary>
    public const string MissingShelfLog = "smth went wrong";

    public int pageSize = UIShopItem.PAGE_SIZE;
    public Label? descriptionText;
    public LayoutRect? rectTransform;

    public override string GetKey(ShopItem item) => item.key;

    public void OnChoise(string key, UIShopItem tile) => descriptionText?.Set(text => text.Text = tile.Origin.LocalizedShopItemDescription());

    /// <summary>Hides every tile.</summary>
    public void UpdateContainer() => DestroyAllInstances();

    public void UpdateContainer(IReadOnlyList<ShopItem> items)
    {
        DestroyAllInstances();
        for (var i = 0; i < items.Count; i++)
        {
            var tile = Contains(items[i]) ? GetByOrigin(items[i]) : Add(items[i]);
            tile.SceneObject.SetActive(true);
            tile.parentContainer = this;
            tile.SetBackAndUpdate(i % pageSize);
        }
    }

    /// <summary>The shelf registered under the kind's name; without one nothing is shown.</summary>
    public void UpdateContainer(ShopPackType packType)
    {
        if (ShopController.Instance.GetShopItems(packType.ToString()) is { } items)
            UpdateContainer(items);
        else
            DebugLog.Info(DebugLog.DebugMode, MissingShelfLog);
    }

    protected override void DestroyInstance(UIShopItem tile) => tile.SceneObject.SetActive(false);

    /// <summary>Hides the tiles, which stay for the next showing.</summary>
    protected override void DestroyAllInstances()
    {
        foreach (var tile in _elements.Values)
            tile.SceneObject.SetActive(false);
    }
}
