/*
 * Holds one server record as a pack inside a combined offer and decides whether the player may
 * have it. The factory makes a store pack and fills it from the record, and SetParentOffer then
 * links it to its combined offer. Until that link exists Priority is 0 and the base Use does
 * nothing. Availability rests on the pack's segments, and asking for it also records which segment
 * matched.
 */
using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>One pack of a combined offer, for the players of its segments.</summary>
public abstract class SpecialOfferMiniPack : ISpecialOffer
{
    protected List<OfferSegment> _segments = [];
    protected SpecialOfferLocation locationFlags;
    protected bool oneTimePurchase;

    public string currentSegmentOfferID = "";

    public string Id { get; private set; } = "";

    public CombinedSpecialOffer? parrentOffer { get; private set; }

    public CurrencyType CurrencyType { get; } = CurrencyType.RealMoney;

    public RewardsList RewardsList { get; private set; } = new([]);

    public int Percent { get; private set; }

    public int OfferVersion { get; private set; }

    public SpecialOfferLocation LocationFlags => locationFlags;

    public string AssetName { get; private set; } = "";

    public string Group { get; private set; } = "";

    public bool OneTimePurchase => oneTimePurchase;

    public int Priority => parrentOffer?.Priority ?? 0;

    public bool Expired => false;

    public static SpecialOfferMiniPack CreateSpecialOfferByResponse(ResponseOffer response)
    {
        var pack = new StoreSpecialOfferMiniPack();
        // InitByResponse is virtual, so this call fills the product keys of the store pack as well
        // as the fields kept here.
        pack.InitByResponse(response);
        return pack;
    }

    public virtual bool IsInitialized() => true;

    public virtual string GetLocalizedOldPriceText() => "old";

    public virtual string GetLocalizedNewPriceText() => "new";

    public virtual string GetPercentText() => Percent.ToString(CultureInfo.InvariantCulture) + "%";

    public virtual void Use() => parrentOffer?.Use();

    public abstract bool IsSoldOut();

    /// <summary>
    /// The version is copied from the parent at this moment and is 0 before it.
    /// </summary>
    public virtual void SetParentOffer(CombinedSpecialOffer offer) => (parrentOffer, OfferVersion) = (offer, offer.OfferVersion);

    /// <summary>The place is not asked: a pack is for the players of its first segment that holds.</summary>
    public bool IsAvailableOnLocation(SpecialOfferLocation location)
    {
        // With segments A and B of which only B holds, the answer is true and
        // currentSegmentOfferID becomes B's id. When none holds, the id keeps its earlier value.
        if (OfferRules.FirstActive(_segments) is not { } segment)
            return false;

        currentSegmentOfferID = segment.Id;
        return true;
    }

    public bool IsTimedOffer() => false;

    public int GetSecondsLeft() => 1;

    public virtual void InitByResponse(ResponseOffer response)
    {
        (Id, RewardsList, Percent) = (response.Id, new RewardsList(response.Rewards, CurrencySource.SpecialOffer), response.Percent);
        (locationFlags, AssetName, Group, oneTimePurchase) = (OfferRules.LocationOf(response.Location), response.Asset ?? "", response.Group ?? "", response.Once);
        _segments = OfferRules.SegmentsOf(response);
    }
}
