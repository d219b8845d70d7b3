namespace Quillmoor.Offers;

// Dealing the cards, and the market.
public sealed partial class UILootboxWindow
{
    /// <summary>Draws down the kind's pack tree until enough cards are dealt, each leaf at most once.</summary>
    public void SetRewardsFromLootbox(LootboxType kind)
    {
        selectedProducts.Clear();
        var settings = currentData.lootboxSettings;
        if (settings?.availableLootboxProducts.Find(source => source.lootboxType == kind) is not { weightsPack: { } tree } source)
        {
            Log.Error($"Lootbox didn`t find! type: {kind}");
            return;
        }

        var attempt = 0;
        for (; attempt < MaxCycle && selectedProducts.Count < settings.itemsCount; attempt++)
        {
            if (GetRandomProductPack(tree) is not [var product, ..])
            {
                Log.Error($"Product didn`t find! lootboxType: {source.lootboxType}");
                break;
            }

            if (selectedProducts.Exists(card => card.product.ParentProductsPack?.Key == product.ParentProductsPack?.Key))
                continue;

            selectedProducts.Add(new ProductData(product, !product.CanBeUsed(), settings.duplicateCompensation));
        }

        DebugLog.Info(DebugLog.DebugMode, "cycleCount " + attempt);
    }

    /// <summary>The first product of each cheat pack, in order.</summary>
    public void SetRewardsFromLootbox(BaseProductsPack[] packs)
    {
        selectedProducts.Clear();
        foreach (var pack in packs)
        {
            if (pack.GetBaseProducts() is [Product product, ..])
                selectedProducts.Add(new ProductData(product, !product.CanBeUsed(), currentData.lootboxSettings?.duplicateCompensation ?? 0));
        }
    }

    public static List<Product>? GetRandomProductPack(ProductsPackWithPacksWeight tree) => tree.DrawProducts();

    private void SpawnLootboxes()
    {
        foreach (var element in lootboxesUIList)
        {
            element.onBuyButtonPressed -= BuyButtonPressed;
            element.SceneObject.Destroy();
        }

        lootboxesUIList.Clear();
        foreach (var (pack, key) in currentData.availableSalePacks ?? [])
        {
            if (IapController.Instance.ProductsStorage.GetItemByProductKey(key.Id) is not { } product)
                continue;

            var element = smallLootbox.Copy(spawnContainer);
            element.SceneObject.SetActive(true);
            lootboxesUIList.Add(element);
            element.ProductData = pack;
            element.IAPProduct = product;
            element.onBuyButtonPressed += BuyButtonPressed;
        }
    }

    private void BuyButtonPressed(UILootboxElement element)
    {
        if (element.IAPProduct is not { } product)
            return;

        OnClickBuyButtonEvent?.Invoke(product, (_, result) =>
        {
            if (result == IAPPurchaseResult.Authorized)
                OnBuySuccsess(element);
        });
    }

    private void OnBuySuccsess(UILootboxElement element)
    {
        element.BuySuccsess();
        UpdateLootboxCounter();
        UpdateButtonsState();
        if (RewardDisplayer.Instance is { } displayer && element.icon != null && flyTargetLootboxes != null)
            displayer.SendImage(element.icon.Copy(Transform), flyTargetLootboxes, element.Transform);
    }
}
