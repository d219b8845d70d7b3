namespace Quillmoor.Offers;

// Advertising on the map, popping up, and the bank's questions.
public sealed partial class SpecialOffersController
{
    private const SpecialOfferLocation OnTheMap = SpecialOfferLocation.Default | SpecialOfferLocation.Game;

    /// <summary>Shows a badge for each top offer, and pops up one timed offer that this run has not shown yet.</summary>
    public bool ShowSpecialOfferOnLocation()
    {
        if (_specialOffers is null || SceneLoader.GetActiveScene()?.Name != SceneNames.Map || _isOfferShownOnDefaultLocation)
            return false;

        LogDebugInfo("Special offers count: " + _specialOffers.Count, alsoLogCount: false);
        var offers = GetOffersWithHighestPriority(OnTheMap) ?? [];
        var badges = SaleBadges;
        badges?.Clear();
        var shown = false;
        foreach (var offer in offers.Where(offer => offer.GetOfferSO() is not null))
        {
            offer.GetOfferSO()!.ShowNotificationItem(offer);
            shown |= badges is not null;
        }

        var chosen = GetOfferWithHighestPriority(OnTheMap, offer => offer.EndTime > 0 && !IsViewed(offer));
        if (chosen is not null)
        {
            AddView(chosen);
            PopUpLater(chosen);
        }

        return shown;
    }

    public void UpdateSpecialOfferNotificationOnDefaultLocation()
    {
        if (!ShowSpecialOfferOnLocation())
            SaleBadges?.HideNotification();
    }

    /// <summary>A bank-only offer opens the bank, when a popup may open; any other its own window. Either way it counts as seen.</summary>
    public void ShowSpecialOffer(SpecialOffer offer)
    {
        if (offer.LocationFlags == SpecialOfferLocation.Bank)
        {
            if (!UIMainController.CanSafelyOpenPopup() || UIMainController.Instance.GetWindow(UIConstants.POPUP_BANK) is not { } bank)
                return;
            bank.OpenWindow();
        }
        else
        {
            offer.GetOfferSO()?.ShowPopup(offer);
        }

        AddView(offer);
    }

    public void ShowRandomSpecialOffer(SpecialOfferLocation location)
    {
        if (_specialOffers is not null && GetOfferWithHighestPriority(location) is { } offer)
            ShowSpecialOffer(offer);
    }

    public StoreSpecialOffer[]? GetStoreSpecialOffersByLocation(SpecialOfferLocation location) => _specialOffers?.Values.OfType<StoreSpecialOffer>()
        .Where(offer => offer.IsAvailableOnLocation(location)).OrderBy(offer => offer, _comparer).ToArray();

    public StoreSpecialOffer? GetStoreSpecialOfferByLocation(SpecialOfferLocation location) => GetOfferWithHighestPriority(location) as StoreSpecialOffer;

    public bool IsSpecialOfferForBankPopup(SpecialOffer offer, string key) =>
        offer is StoreSpecialOffer store && store.PreviousProductKey == key && store.IsAvailableOnLocation(SpecialOfferLocation.Bank);

    public StoreSpecialOffer? GetBankSpecialOffer(string key) =>
        _specialOffers?.Values.FirstOrDefault(offer => IsSpecialOfferForBankPopup(offer, key)) as StoreSpecialOffer;

    private static bool IsViewed(SpecialOffer offer) => History?.IsOfferViewed(offer) == true;

    private static void AddView(SpecialOffer offer) => History?.AddOfferView(offer);

    /// <summary>After the loading screen has gone, or half a second from now when there is none.</summary>
    private void PopUpLater(SpecialOffer offer)
    {
        var game = GameController.Instance;
        if (UIMainController.Instance.FindWindow(UIConstants.WINDOW_SCENE_LOADING_SCREEN) is { CurrentWindowState: not UIBaseWindow.WindowState.Closed } loading)
            Later.WhileActive(game, Wait.Until(() => loading.CurrentWindowState == UIBaseWindow.WindowState.Closed),
                () => PopUpAfterScene(offer));
        else
            Later.WhileActive(game, PopUpDelay, () => PopUpAfterScene(offer));
    }

    /// <summary>
    /// A story scene that has begun meanwhile, such as a new chapter's first, is let finish first: between two lines no dialogue stands
    /// on the screen, and the offer would cut the scene in the middle.
    /// </summary>
    private void PopUpAfterScene(SpecialOffer offer)
    {
        if (IsSceneRunning())
            Later.WhileActive(GameController.Instance, Wait.Until(static () => !IsSceneRunning()), () => ShowSpecialOffer(offer));
        else
            ShowSpecialOffer(offer);
    }

    private static bool IsSceneRunning() => ActionManager.Existing is { IsRunning: true };
}
