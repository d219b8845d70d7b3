namespace Quillmoor.Offers;

/// <summary>A pack that the player can take: its rewards and its label price in US dollars.</summary>
public class IAPProduct
{
    public const string Currency = "USD";

    public IAPProduct(string key, RewardsList rewards, float priceUSD, IAPProductType type)
    {
        (Key, HistoryKey, RewardsList, PriceUSD, Type) = (key, key, rewards, priceUSD, type);
    }

    public IAPProduct(ISpecialOfferProduct offer)
        : this(offer.GetProductKey(), offer.GetRewardList(), offer.GetUSDPrice(), IAPProductType.OfferProduct)
    {
        HistoryKey = offer.GetHistoryKey();
        OfferVersion = offer.GetOfferVersion();
        PreviousKey = offer.GetPreviousProductKey() ?? "";
    }

    public IAPProduct(IAPProductData data)
        : this(data.productKey.Id, data.rewardsList, data.productKey.Price, data.type)
    {
    }

    public string Key { get; }

    /// <summary>What the history counts its takings under: an offer's own key, else the pack's.</summary>
    public string HistoryKey { get; }

    public RewardsList RewardsList { get; }

    public float PriceUSD { get; }

    public int OfferVersion { get; }

    /// <summary>The catalogue pack that an offer's pack replaces.</summary>
    public string PreviousKey { get; } = "";

    public IAPProductType Type { get; private set; }

    public virtual bool IsProductInitialized() => true;

    public virtual float GetPrice() => PriceUSD;

    public virtual string GetCurrency() => Currency;

    public bool IsOfferProduct() => Type == IAPProductType.OfferProduct;

    public int GetCoinsValue() => RewardsList.GetCoinsReward()?.GetAmount() ?? 0;

    public int GetTotalCoinsValue() => RewardsList.Rewards.Sum(reward => reward.GetCoinsValue());

    public void SetAsOfferProduct() => Type = IAPProductType.OfferProduct;
}
