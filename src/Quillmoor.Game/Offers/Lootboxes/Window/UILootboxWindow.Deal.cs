/*
 * Fills selectedProducts for the box being opened, and runs the market's tiles from spawning to
 * purchase. One overload draws from a weighted tree, the other takes the cheat packs; both start
 * by clearing the list that the opening code then shows and grants. A press on a tile raises
 * OnClickBuyButtonEvent with a callback; an authorized result sends a picture flying, and the
 * counter and buttons are refreshed when it lands.
 */
namespace Quillmoor.Offers;

// Dealing the cards, and the market.
public sealed partial class UILootboxWindow
{
    private const float FlightScale = 0.3f;
    private const float FlightSeconds = 1.5f;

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

        // Repeats use up attempts too, so a tree with fewer distinct packs than itemsCount still
        // ends: with 3 wanted and 2 distinct packs, it stops after 1000 draws with 2 cards.
        var attempt = 0;
        for (; attempt < MaxCycle && selectedProducts.Count < settings.itemsCount; attempt++)
        {
            if (GetRandomProductPack(tree) is not [var product, ..])
            {
                Log.Error($"Product didn`t find! lootboxType: {source.lootboxType}");
                // Cards drawn before the failure stay in the list and are still opened.
                break;
            }

            // Cards are told apart by the key of their parent pack, not by product. Products
            // without a parent all compare as null, so at most one of them is dealt.
            if (selectedProducts.Exists(card => card.product.ParentProductsPack?.Key == product.ParentProductsPack?.Key))
                continue;

            // Whether a card is a duplicate is settled here, before any card of this box is
            // granted.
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
            // A pack that is empty, or whose first entry is not a Product, is skipped; neither
            // itemsCount nor the repeat check applies here.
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
            // A pack whose key the storage does not know gets no tile.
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

        // A missing or non-numeric source id is tracked as 0.
        var source = int.TryParse(element.ProductData?.SourceId, System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0;
        Track(source);
        OnClickBuyButtonEvent?.Invoke(product, (_, result) =>
        {
            if (result == IAPPurchaseResult.Authorized)
                OnBuySuccsess(element);
            else if (result is IAPPurchaseResult.Error or IAPPurchaseResult.Canceled)
                Track(0, buyResult: 2);
        });
    }

    /// <summary>The pack's picture shrinks on its way to the count of held boxes, which is updated when it lands.</summary>
    private void OnBuySuccsess(UILootboxElement element)
    {
        var flying = flyLootboxImageRoot.Copy(Transform);
        flying.SceneObject.SetActive(true);
        flying.Transform.Position = element.Transform.Position;
        flying.Transform.TweenScale(FlightScale, FlightSeconds).Eased(Ease.Linear).For(flying);
        _rewardDisplayer ??= RewardDisplayer.Instance;
        if (_rewardDisplayer is { } displayer && flyTargetLootboxes != null)
        {
            displayer.SendImage(flying, flyTargetLootboxes, element.Transform, Landed);
        }
        else
        {
            flying.SceneObject.Destroy();
            // With no displayer or target there is no flight to wait for, so the refresh happens
            // at once.
            Landed();
        }

        element.BuySuccsess();
        Track(0, buyResult: 1, counter: element.ProductData?.Products is [var first, ..] ? first.Count : 0);
    }

    private void Landed()
    {
        UpdateLootboxCounter();
        UpdateButtonsState();
    }
}
