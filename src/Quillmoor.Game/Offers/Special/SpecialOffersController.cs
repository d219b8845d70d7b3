/*
 * Turns the server's list of offers into lookup tables and answers from them what may be shown or
 * bought. The constructor sends the request; its callback fills the tables, hands the products to
 * the shop controller and then redraws the map's badges. Packs are joined to their combined offers
 * only after the whole list has been read, so a pack may come before or after its offer. The timed
 * offers are copied into an array of their own, which UpdateTimedOffers checks for expiry.
 */
namespace Quillmoor.Offers;

/// <summary>
/// The server's special offers for this run: which are advertised on the map, which pops up by itself (each timed one once a run), which
/// the bank lists or puts in place of its packs, and which packs the catalogue must know.
/// </summary>
public sealed partial class SpecialOffersController
{
    private const string LogPrefix = "<color=red>[OFFERS]</color> ";
    private const float PopUpDelay = 0.5f;

    /// <summary>
    /// A static copy of the table's size, because LogDebugInfo is static and cannot reach the table
    /// of an instance.
    /// </summary>
    private static int _offersCount;

    private readonly UIEventsArgs _cachedUIEventAtgs = new(UIEventType.OffersExpired);
    private readonly SpecialOffersComparer _comparer = new();

    /// <summary>
    /// Null means that no answer has been taken in yet; an empty table means that one came but gave
    /// no offer. Mini packs are kept out of it, in _combinedPacks.
    /// </summary>
    private OrderedDictionary<string, SpecialOffer>? _specialOffers;
    /// <summary>
    /// While this is true, ShowSpecialOfferOnLocation returns at once, so no badge is drawn and no
    /// popup is chosen.
    /// </summary>
    private bool _isOfferShownOnDefaultLocation;
    private SpecialOffer[] _timedOffersArray = [];
    private Dictionary<string, OfferSegment> _segments = [];
    private List<SpecialOfferMiniPack> _combinedPacks = [];
    private List<CombinedSpecialOffer> _combinedOffers = [];

    public SpecialOffersController() => Reset();

    /// <summary>The map's sale badges, when the map screen is there.</summary>
    public static UISaleNotificationContainer? SaleBadges =>
        UIMainController.HasInstance && UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) is UIGameWindow hud
            ? hud.notificationsPanel.OrNull()?.saleNotificationContainer.OrNull()
            : null;

    private static IAPHistory? History => StorageController.HasInstance ? StorageController.Instance.IAPHistory : null;

    /// <summary>
    /// Only sends the request: tables already in use stay until a good answer replaces them.
    /// </summary>
    public void Reset() => ServerAPI.Offers(HandleOffersResponse);

    /// <summary>A failed request leaves the run without offers.</summary>
    public void HandleOffersResponse(ServerError? error, List<ResponseOffer>? offers)
    {
        if (error is null && offers is not null)
        {
            // The tables come first because the product list is read from them, and the badges
            // last because a store offer is available only once its product is found and
            // initialised.
            AddOffersByResponse(offers);
            if (IapController.HasInstance)
                IapController.Instance.ReadSpecialOffers(GetSpecialOffersProducts());
        }

        UpdateSpecialOfferNotificationOnDefaultLocation();
    }

    /// <summary>Builds the tables; a record that cannot be read is logged and left out, and the rest still serve.</summary>
    public void AddOffersByResponse(List<ResponseOffer> offers)
    {
        (_specialOffers, _combinedOffers, _combinedPacks, _segments) = ([], [], [], []);
        // The filter runs one segment at a time while the table grows, so of two segments with the
        // same id the first one wins. This pass precedes the offers, so GetSegmentById can already
        // answer while they are built.
        foreach (var segment in offers.SelectMany(offer => offer.Segments).Where(segment => !_segments.ContainsKey(segment.Id)))
            _segments[segment.Id] = OfferSegment.CreateSegmentByResponse(segment);

        foreach (var response in offers)
        {
            try
            {
                // Add stores an offer only after it has been built, so a record that fails leaves
                // no half-made entry behind.
                Add(response);
            }
            catch (Exception failure) when (failure is FormatException or ArgumentException or InvalidOperationException)
            {
                Log.Error($"[Offers error] The offer {response.Id} cannot be read: {failure.Message}");
            }
        }

        _offersCount = _specialOffers.Count;
        CreateTimedOffersList();
        foreach (var combined in _combinedOffers)
        {
            foreach (var pack in _combinedPacks.Where(pack => pack.Group == combined.Group))
            {
                // A pack is handed over here whoever the player is, so that its product can reach
                // the catalogue; only a pack with a segment that holds now also becomes a mini
                // pack. With two packs in the group and a player who fits one, two are handed over
                // here and one below.
                combined.AddSegmentsPack(pack);
                if (pack.IsAvailableOnLocation(combined.LocationFlags))
                    combined.AddMiniPack(pack);
            }
        }
    }

    /// <summary>The offers with an end, which the timer watches.</summary>
    public void CreateTimedOffersList() => _timedOffersArray = [.. (_specialOffers?.Values ?? Enumerable.Empty<SpecialOffer>()).Where(offer => offer.EndTime > 0)];

    public bool IsOffersReceived() => _specialOffers is not null;

    /// <summary>
    /// Call this only once IsOffersReceived is true and with an id from the table: an unknown id
    /// throws, whereas GetSegmentById gives null.
    /// </summary>
    public SpecialOffer GetByKey(string id) => _specialOffers![id];

    public OfferSegment? GetSegmentById(string id) => _segments.GetValueOrDefault(id);

    public SpecialOfferSO? GetSpecialOfferSO(SpecialOffer offer) => string.IsNullOrEmpty(offer.AssetName)
        ? null
        : Resources.Load<SpecialOfferSO>(SpecialOfferAssets.Folder + offer.AssetName);

    /// <summary>
    /// Null tells that no answer has come, an empty array that no offer is available at this place.
    /// </summary>
    public SpecialOffer[]? GetOffersWithHighestPriority(SpecialOfferLocation location)
    {
        if (_specialOffers is null)
        {
            Log.Error("[Offers error] _specialOffers is null!");
            return null;
        }

        var available = _specialOffers.Values.Where(offer => offer.IsAvailableOnLocation(location)).ToList();
        if (available.Count == 0)
            return [];

        // Max throws on an empty list of numbers, hence the return above. Ties are all kept:
        // priorities 5, 5 and 2 give the two offers with 5.
        var top = available.Max(offer => offer.Priority);
        return [.. available.Where(offer => offer.Priority == top)];
    }

    /// <summary>One of the top offers at random; the filter never lets a lower priority in.</summary>
    public SpecialOffer? GetOfferWithHighestPriority(SpecialOfferLocation location, Func<SpecialOffer, bool>? filter = null)
    {
        // The filter is applied after the top priority is settled: if the only offer with 5 is
        // filtered out, the result is null, even when one with 2 would pass.
        var top = GetOffersWithHighestPriority(location);
        var left = filter is null ? top : top?.Where(filter).ToArray();
        return left is { Length: > 0 } ? left[RandFuncs.RndRange(left.Length)] : null;
    }

    public void ReportSpecialOfferWindowStateChange(bool isOpen)
    {
        // The flag must change before the redraw, which reads it.
        _isOfferShownOnDefaultLocation = isOpen;
        if (!isOpen)
            UpdateSpecialOfferNotificationOnDefaultLocation();
    }

    public IEnumerable<ISpecialOfferProduct> GetSpecialOffersProducts()
    {
        // The tables are read only as the caller walks the result. Mini packs are not in
        // _specialOffers, so they are reached through their combined offers, including those of
        // segments the player is not in.
        foreach (var offer in _specialOffers?.Values ?? Enumerable.Empty<SpecialOffer>())
        {
            if (offer is StoreSpecialOffer store)
                yield return store;
            else if (offer is CombinedSpecialOffer combined)
            {
                foreach (var pack in combined.allSegmentsPacks.OfType<StoreSpecialOfferMiniPack>())
                    yield return pack;
            }
        }
    }

    /// <summary>Tells the windows once when any timed offer has run out.</summary>
    public void UpdateTimedOffers()
    {
        // The expired offers are gathered before the handlers run. Three of them found in one call
        // give three badge updates and log lines, but a single event to the windows.
        var expired = _timedOffersArray.Where(offer => offer.Expired).ToList();
        expired.ForEach(OnTimedOfferExpired);
        if (expired.Count > 0 && UIMainController.HasInstance)
            UIMainController.Instance.NotifyActiveWindows(_cachedUIEventAtgs);
    }

    public void OnTimedOfferExpired(SpecialOffer offer)
    {
        UpdateSpecialOfferNotificationOnDefaultLocation();
        Log.Info("OFFER EXPIRED " + offer.Id);
    }

    public static void LogDebugInfo(string text, bool alsoLogCount)
    {
        if (!ResourceManager.GetGeneralSettings().DebugSpecialOffers)
            return;

        Log.Info(LogPrefix + text);
        if (alsoLogCount)
            Log.Info(LogPrefix + "Special offers count: " + _offersCount);
    }

    /// <summary>
    /// A record without a group is a plain offer. One with a group but no segments is the combined
    /// offer itself, and one with both is a pack of that group, set aside until the offers are
    /// joined.
    /// </summary>
    private void Add(ResponseOffer response)
    {
        if (string.IsNullOrEmpty(response.Group))
        {
            _specialOffers![response.Id] = SpecialOffer.CreateSpecialOfferByResponse(response);
        }
        else if (response.Segments.Count == 0)
        {
            var combined = SpecialOffer.CreateCombineSpecialOfferByResponse(response);
            _specialOffers![response.Id] = combined;
            _combinedOffers.Add(combined);
        }
        else
        {
            _combinedPacks.Add(SpecialOfferMiniPack.CreateSpecialOfferByResponse(response));
        }
    }
}
