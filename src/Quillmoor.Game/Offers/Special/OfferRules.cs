namespace Quillmoor.Offers;

/// <summary>What every offer record reads of the game: the player's level, spending, the catalogue and the clock.</summary>
internal static class OfferRules
{
    public static IAPHistory? History => StorageController.HasInstance ? StorageController.Instance.IAPHistory : null;

    public static int Now => DateTimeUtils.GetCurrentTime();

    public static int MainLevel => GameController.HasInstance ? GameController.Instance.GetMatch3Level(false, true) : 0;

    public static IAPProduct? Product(string? key) =>
        string.IsNullOrEmpty(key) || !IapController.HasInstance ? null : IapController.Instance.ProductsStorage.GetItemByProductKey(key);

    /// <summary>The catalogue's price and its currency, or nothing for a pack that the catalogue does not know.</summary>
    public static string PriceText(string? key) => Product(key) is { } product
        ? PriceLabel.Of(product)
        : "";

    /// <summary>The catalogue pack that an offer sells, as the server names it: key, store key, the pack it replaces, price.</summary>
    public static (string ProductKey, string StoreKey, string PreviousProductKey, float Price) ProductKeysOf(ResponseOffer response)
    {
        var product = response.ProductKey;
        return (product?.Id ?? "", product?.Name ?? "", response.PreviousProductKey?.Id ?? "", product?.Price ?? 0);
    }

    public static SpecialOfferLocation LocationOf(string? text) =>
        Enum.TryParse(text, ignoreCase: true, out SpecialOfferLocation location) ? location : SpecialOfferLocation.None;

    /// <summary>The first segment that holds now, or none.</summary>
    public static OfferSegment? FirstActive(List<OfferSegment> segments) => segments.Find(segment => segment.IsActive());

    public static List<OfferSegment> SegmentsOf(ResponseOffer response) =>
    [
        .. response.Segments.Select(segment => GameController.HasInstance ? GameController.Instance.SpecialOffersIfBuilt?.GetSegmentById(segment.Id) : null)
            .OfType<OfferSegment>(),
    ];

    public static void Debug(string text, bool alsoLogCount = false) => SpecialOffersController.LogDebugInfo(text, alsoLogCount);
}
