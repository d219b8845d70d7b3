/*
 * Ties a mini pack to a product of the catalogue, from which its prices and readiness come, while
 * the purchase history tells whether it is sold out. InitByResponse has to run first, since the
 * lookups go by the ProductKey it sets.
 */
namespace Quillmoor.Offers;

/// <summary>A mini pack of the catalogue, taken without payment.</summary>
public sealed class StoreSpecialOfferMiniPack : SpecialOfferMiniPack, ISpecialOfferProduct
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

    /// <summary>
    /// A key without a product in the catalogue also gives false.
    /// </summary>
    public override bool IsInitialized() => GetIAPProduct()?.IsProductInitialized() == true;

    public override string GetLocalizedOldPriceText() => OfferRules.PriceText(PreviousProductKey);

    public override string GetLocalizedNewPriceText() => OfferRules.PriceText(ProductKey);

    /// <summary>
    /// One purchase is enough here even when the pack is not a one-time one, so
    /// UICombinedSpecialOfferPopup tests OneTimePurchase beside it before dropping a pack. Without
    /// a history the answer is false.
    /// </summary>
    public override bool IsSoldOut() => OfferRules.History?.IsProductPurchased(GetIAPProduct()) == true;

    /// <summary>
    /// Buys this pack alone and does not pass on to the parent offer, as the base does.
    /// </summary>
    public override void Use() => IapController.Instance.BuyProductID(GetIAPProduct(), null);

    public string GetProductKey() => ProductKey;

    public string GetHistoryKey() => ProductKey;

    public RewardsList GetRewardList() => RewardsList;

    public float GetUSDPrice() => Price;

    public string GetMobileStoreKey() => StoreKey;

    public int GetOfferVersion() => OfferVersion;

    public string? GetPreviousProductKey() => PreviousProductKey;
}
