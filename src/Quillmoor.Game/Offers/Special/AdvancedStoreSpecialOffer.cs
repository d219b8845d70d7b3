namespace Quillmoor.Offers;

/// <summary>A store offer for the players of its segments.</summary>
public sealed class AdvancedStoreSpecialOffer : StoreSpecialOffer
{
    private List<OfferSegment> _segments = [];

    public string currentSegmentOfferID = "";

    public override void InitByResponse(ResponseOffer response)
    {
        base.InitByResponse(response);
        _segments = OfferRules.SegmentsOf(response);
    }

    /// <summary>Remembers the first segment that holds; those after it are not asked.</summary>
    public override bool IsAvailableOnLocation(SpecialOfferLocation location)
    {
        if (!base.IsAvailableOnLocation(location) || OfferRules.FirstActive(_segments) is not { } segment)
            return false;

        currentSegmentOfferID = segment.Id;
        return true;
    }
}
