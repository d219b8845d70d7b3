namespace Quillmoor.Offers;

// What offers, segments, conditions and analytics ask of the history.
public sealed partial class IAPHistory
{
    private const int SecondsPerDay = 86_400;

    public float TotalMoneySpent => moneyspent;

    public float LastDepositValue => lastvalue;

    public float MaxDepositValue => maxvalue;

    public bool IsBankFUEShowed => bankfueshowed;

    public int FirstLaunchUnixTime
    {
        get => firstlaunchtime;
        set
        {
            if (value > 0)
                firstlaunchtime = value;
        }
    }

    public IReadOnlyList<IAPHistoryItem> Items => items;

    /// <summary>Whether the player has taken any pack.</summary>
    public bool IsDepositor => items.Count > 0;

    public int GetTotalDepositsCount() => items.Sum(item => item.count);

    public int GetTotalMoneySpentCeil() => (int)MathF.Ceiling(moneyspent);

    /// <summary>Whole days since the latest taking, or since the first start for a player who never took one.</summary>
    public int GetDaysWithoutPurchase()
    {
        var difference = DateTimeUtils.GetCurrentTime() - Math.Max(LastPurchaseUnixTime, firstlaunchtime);
        return difference < 1 ? 0 : difference / SecondsPerDay;
    }

    /// <summary>An offer's pack counts as taken only at its version or a later one; any other pack once taken at all.</summary>
    public bool IsProductPurchased(IAPProduct? product)
    {
        if (product is null || items.Find(item => item.key == product.HistoryKey) is not { } record)
            return false;
        return !product.IsOfferProduct() || record.ov >= product.OfferVersion;
    }

    public int GetProductPurchasesCount(IAPProduct product) => items.Find(item => item.key == product.Key)?.count ?? 0;

    public bool IsOfferViewed(string id, int version) => viewedOffers.Find(offer => offer.id == id) is { } viewed && viewed.ov >= version;
}
