namespace Quillmoor.Offers;

// Offers shown, counted per offer version; a combined offer by each of its current packs.
public sealed partial class IAPHistory
{
    public void AddOfferView(SpecialOffer offer)
    {
        if (offer is CombinedSpecialOffer combined)
            combined.miniPacks.ForEach(pack => AddOfferView(pack.Id, combined.OfferVersion));
        else
            AddOfferView(offer.Id, offer.OfferVersion);
    }

    public bool IsOfferViewed(SpecialOffer offer) => offer is CombinedSpecialOffer combined
        ? combined.miniPacks.TrueForAll(pack => IsOfferViewed(pack.Id, combined.OfferVersion))
        : IsOfferViewed(offer.Id, offer.OfferVersion);
}
