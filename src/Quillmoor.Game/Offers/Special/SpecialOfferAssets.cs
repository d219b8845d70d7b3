namespace Quillmoor.Offers;

/// <summary>Where the offers' looks are found by name.</summary>
public static class SpecialOfferAssets
{
    public const string Folder = "SpecialOffers/";
}
