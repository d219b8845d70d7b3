namespace Quillmoor.Offers;

/// <summary>An offer of one pack of the catalogue, taken without payment.</summary>
public class StoreSpecialOffer : SpecialOffer, ISpecialOfferProduct
{
    public string ProductKey { get; private set; } = "";

    public string StoreKey { get; private set; } = "";

    public string PreviousProductKey { get; private set; } = "";

    public float Price { get; private set; }

    public IAPProduct? GetIAPProduct() => OfferRules.Product(ProductKey);

    public override void InitByResponse(ResponseOffer response)
    {
        base.InitByResponse(response);
        (ProductKey, StoreKey, PreviousProductKey, Price) = OfferRules.ProductKeysOf(response);
    }

    public override string GetLocalizedOldPriceText() => OfferRules.PriceText(PreviousProductKey);

    public override string GetLocalizedNewPriceText() => OfferRules.PriceText(ProductKey);

    public override bool IsAvailableOnLocation(SpecialOfferLocation location)
    {
        if (!base.IsAvailableOnLocation(location))
            return false;

        var product = GetIAPProduct();
        return Check(product is not null, "GetIAPProduct() == null")
            && Check(product!.IsProductInitialized(), "GetIAPProduct().IsProductInitialized() == false")
            && Check(!(OneTimePurchase && OfferRules.History?.IsProductPurchased(product) == true),
                "OneTimePurchase && StorageController.Instance.IAPHistory.IsProductPurchased(GetIAPProduct())");
    }

    public override bool IsSoldOut() => OneTimePurchase && OfferRules.History?.IsProductPurchased(GetIAPProduct()) == true;

    /// <summary>
    /// Takes the pack, and closes the bank once it is granted, telling its opener of the taking. A one-time pack already taken, as by a
    /// second press while the bank closes, is not granted again.
    /// </summary>
    public override void Use()
    {
        if (IsSoldOut())
            return;

        IapController.Instance.BuyProductID(GetIAPProduct(), (_, result) =>
        {
            if (result == IAPPurchaseResult.Authorized)
                (UIMainController.Instance.FindWindow(UIConstants.POPUP_BANK) as UIBankPopup)?.CloseAfterTaking();
        });
    }

    public string GetProductKey() => ProductKey;

    public string GetHistoryKey() => ProductKey;

    public RewardsList GetRewardList() => RewardsList;

    public float GetUSDPrice() => Price;

    public string GetMobileStoreKey() => StoreKey;

    public int GetOfferVersion() => OfferVersion;

    public string? GetPreviousProductKey() => PreviousProductKey;
}
