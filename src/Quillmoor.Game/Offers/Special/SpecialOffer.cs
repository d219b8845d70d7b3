/*
 * Holds the server's terms for one offer and decides whether the player may see it now. A factory
 * method picks the subclass and fills it through InitByResponse, which must run before anything
 * else is read. IsAvailableOnLocation then tests those terms against the build, level, purchase
 * history and clock, read afresh through OfferRules on each call. Subclasses supply the purchase
 * and the sold-out rule, and may add conditions of their own.
 */
using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>A sale that the server defines: a pack, where it may show, its priority, and the conditions on the player.</summary>
public abstract class SpecialOffer : ISpecialOffer
{
    public string Id { get; protected set; } = "";

    public CurrencyType CurrencyType { get; protected set; }

    public RewardsList RewardsList { get; protected set; } = new([]);

    public string AssetName { get; protected set; } = "";

    public string Group { get; protected set; } = "";

    public SpecialOfferLocation LocationFlags { get; protected set; }

    public int Percent { get; protected set; }

    public int MinLevel { get; protected set; }

    public int MinBuildNumber { get; protected set; }

    public int MaxBuildNumber { get; protected set; }

    public bool OneTimePurchase { get; protected set; }

    public int DaysWithoutPurchase { get; protected set; }

    public int DaysWithoutPurchaseFromLaunch { get; protected set; }

    public int MinWastedMoney { get; protected set; }

    public int MaxWastedMoney { get; protected set; }

    public string PurchasedOffer { get; protected set; } = "";

    public virtual int Priority { get; protected set; }

    public int OfferVersion { get; protected set; }

    public int StartTime { get; protected set; }

    public int EndTime { get; protected set; }

    /// <summary>
    /// An EndTime of 0 means no end. Otherwise the offer is already expired in the second that
    /// equals EndTime.
    /// </summary>
    public virtual bool Expired => EndTime >= 1 && OfferRules.Now >= EndTime;

    public static SpecialOffer CreateSpecialOfferByResponse(ResponseOffer response)
    {
        // Only a response with segments needs the class that tests them; a group's head is made by
        // the other factory method instead.
        SpecialOffer offer = response.Segments.Count > 0 ? new AdvancedStoreSpecialOffer() : new StoreSpecialOffer();
        offer.InitByResponse(response);
        return offer;
    }

    public static CombinedSpecialOffer CreateCombineSpecialOfferByResponse(ResponseOffer response)
    {
        var offer = new CombinedSpecialOffer();
        offer.InitByResponse(response);
        return offer;
    }

    public virtual string GetLocalizedOldPriceText() => "old";

    public virtual string GetLocalizedNewPriceText() => "new";

    public virtual string GetPercentText() => Percent.ToString(CultureInfo.InvariantCulture);

    public abstract void Use();

    public abstract bool IsSoldOut();

    public virtual bool IsTimedOffer() => EndTime > 0;

    /// <summary>
    /// Goes negative once the end has passed, and is also negative for an offer without an end, so
    /// ask IsTimedOffer first.
    /// </summary>
    public virtual int GetSecondsLeft() => EndTime - OfferRules.Now;

    public SpecialOfferSO? GetOfferSO() => GameController.HasInstance ? GameController.Instance.SpecialOffersIfBuilt?.GetSpecialOfferSO(this) : null;

    /// <summary>The place, the build, the level, the spending, the days without a purchase, an earlier purchase, and the end.</summary>
    public virtual bool IsAvailableOnLocation(SpecialOfferLocation location)
    {
        var build = ResourceManager.GetGeneralSettings().GetBuildNumber();
        // The chain stops at the first failure, so only that one is logged. One shared flag is
        // enough for the place, and a LocationFlags of None matches nowhere. MaxBuildNumber has no
        // value for "no limit", unlike MaxWastedMoney: 0 rejects every positive build.
        return Check((location & LocationFlags) != 0, "location check failed")
            && Check(build >= MinBuildNumber, "MinBuildNumber check failed")
            && Check(build <= MaxBuildNumber, "MaxBuildNumber check failed")
            && Check(OfferRules.MainLevel >= MinLevel, "MinLevel check failed")
            && Check(CheckWastedMoney(), "CheckWastedMoney() == false")
            && Check(CheckDays(), "CheckDays() == false")
            && Check(CheckPurchasedOffer(), "CheckPurchasedOffer() == false")
            && Check(!Expired, "Expired == true");
    }

    /// <summary>
    /// Missing texts become empty strings, which later checks read as "no condition". An override
    /// must call this first, as the rest of the offer relies on these values.
    /// </summary>
    public virtual void InitByResponse(ResponseOffer response)
    {
        Id = response.Id;
        CurrencyType = CurrencyType.RealMoney;
        RewardsList = new RewardsList(response.Rewards, CurrencySource.SpecialOffer);
        (AssetName, Group, LocationFlags, Percent) = (response.Asset ?? "", response.Group ?? "", OfferRules.LocationOf(response.Location), response.Percent);
        (MinLevel, MinBuildNumber, MaxBuildNumber, OneTimePurchase) = (response.MinLevel, response.MinBuildNumber, response.MaxBuildNumber, response.Once);
        (DaysWithoutPurchase, DaysWithoutPurchaseFromLaunch) = (response.MinDaysWithoutPurchase, response.DaysWithoutPurchaseFromLaunch);
        (MinWastedMoney, MaxWastedMoney, PurchasedOffer) = (response.WastedMoneyFrom, response.WastedMoneyTo, response.Purchased ?? "");
        (Priority, OfferVersion, StartTime, EndTime) = (response.Priority, response.Version, response.Start, response.End);
    }

    protected static bool Check(bool passed, string failure)
    {
        // Returns its argument unchanged so that checks can be chained with &&; the message prefix
        // only decides whether the log count is asked for too.
        if (!passed)
            OfferRules.Debug("offer availability check: " + failure, failure.StartsWith("GetIAPProduct() == null", StringComparison.Ordinal));
        return passed;
    }

    private bool CheckWastedMoney()
    {
        // A bound below 1 is switched off, and both bounds are inclusive: with 5 and 20, a spend
        // of 5 or 20 passes and 21 fails. No history counts as nothing spent.
        var spent = OfferRules.History?.GetTotalMoneySpentCeil() ?? 0;
        if (MinWastedMoney > 0 && spent < MinWastedMoney)
            return false;
        return MaxWastedMoney < 1 || spent <= MaxWastedMoney;
    }

    /// <summary>A player who has paid never passes an offer for those who have not paid for some days since the first start.</summary>
    private bool CheckDays()
    {
        var history = OfferRules.History;
        // Without a history the days count as 0, so any positive DaysWithoutPurchase fails, and so
        // does any positive launch condition.
        var days = history?.GetDaysWithoutPurchase() ?? 0;
        if (days < DaysWithoutPurchase)
            return false;
        return DaysWithoutPurchaseFromLaunch < 1 || (history?.IsDepositor == false && days >= DaysWithoutPurchaseFromLaunch);
    }

    /// <summary>
    /// No named purchase means no condition. With one named, a missing history fails the check.
    /// </summary>
    private bool CheckPurchasedOffer() =>
        string.IsNullOrEmpty(PurchasedOffer) || OfferRules.History?.IsProductPurchased(OfferRules.Product(PurchasedOffer)) == true;
}
