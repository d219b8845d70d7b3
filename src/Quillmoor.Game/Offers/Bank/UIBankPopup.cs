using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>
/// The bank: the catalogue's coin packs and the offers that stand for the bank. Nothing is paid: a pack is granted at once, and the window
/// says so. Taking a pack closes it with <see cref="PopupCallbackType.Accepted"/>, so that whoever opened it learns of the taking.
/// </summary>
public sealed class UIBankPopup : UIPopupWindow
{
    private const float ScrollDelay = 0.1f;

    public ScrollView? scrollRect;
    public UIProductsContainer productsContainer = null!;
    public LayoutRect OffersContainer = null!;
    public SceneObject? blockInput;
    public int maxOffersAmout = 1;

    /// <summary>How many coins the purchase that opened the bank lacks; shown only while the bank is open for one.</summary>
    public Label? shortfallText;

    [NonSerialized] public List<UINewBankOfferElement> OfferPanels = [];

    private static GameController? Game => GameController.HasInstance ? GameController.Instance : null;

    public override void OpenWindow()
    {
        base.OpenWindow();
        productsContainer.UpdateContainer();
        try
        {
            RefreshOffers();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Error($"[UIBankPopup] The offers could not be shown: {failure}");
        }

        UnlockInput();
        Later.WhileActive(this, ScrollDelay, () => scrollRect?.HorizontalPosition = 0);
        Game?.PauseMainCharacterAI(true);
        if (IapController.HasInstance)
            IapController.Instance.IsUserTryToBuy = false;
    }

    public override void CloseWindow()
    {
        if (!IsWindowVisible())
        {
            base.CloseWindow();
            return;
        }

        shortfallText?.SceneObject.SetActive(false);
        if (IapController.HasInstance)
            IapController.Instance.ResetCurrentSource();
        Game?.SpecialOffersIfBuilt?.UpdateSpecialOfferNotificationOnDefaultLocation();
        Game?.PauseMainCharacterAI(false);
        TryOpenAdvertisementWindow();
        base.CloseWindow();
    }

    /// <summary>Opens the bank for a purchase that the coins do not reach, and says by how much they fall short.</summary>
    public void OpenShortOf(int price, Action<PopupCallbackParameters>? answered)
    {
        var lacking = price - (Game?.GetCurrency(SoftCurrencyType.Coins) ?? 0);
        if (shortfallText != null && lacking > 0)
        {
            shortfallText.Text = string.Format(CultureInfo.InvariantCulture, Language.Get("Bank.Short", "Shop"), lacking);
            shortfallText.SceneObject.SetActive(true);
        }

        OpenPopup(answered ?? (static _ => { }));
    }

    /// <summary>The close button: the opener hears that nothing was decided.</summary>
    public void CloseWindowAction() => CloseWindow(new PopupCallbackParameters(PopupCallbackType.None));

    /// <summary>After a pack was taken the bank closes with the good news.</summary>
    public void CloseAfterTaking() => CloseWindow(new PopupCallbackParameters(PopupCallbackType.Accepted));

    public void LockInput() => blockInput?.SetActive(true);

    public void UnlockInput() => blockInput?.SetActive(false);

    public SceneObject? GetOfferElement(string key, SpecialOfferSO asset) => asset.GetNewBankOfferElement();

    /// <summary>A video offer after a visit in which nothing was taken, when the ads allow one.</summary>
    public void TryOpenAdvertisementWindow()
    {
        var tookPack = IapController.HasInstance && IapController.Instance.IsUserTryToBuy;
        var hasWindow = UIMainController.Instance.HasWindow(UIConstants.WINDOW_ADVERTISEMENT)
            || Templates.Find(UIConstants.WindowsPath + UIConstants.WINDOW_ADVERTISEMENT) is not null;
        if (!tookPack && hasWindow && AdvertisementManager.CanShowAd(PlayType.OnAfterBankExit, false, false))
            UIMainController.Instance.GetWindow(UIConstants.WINDOW_ADVERTISEMENT)?.OpenWindow();
    }

    /// <summary>The best offers for the bank that have a look of their own, as many as the bank has room for.</summary>
    public void RefreshOffers()
    {
        OffersContainer.DestroyChildren();
        OfferPanels.Clear();
        var offers = Game?.SpecialOffersIfBuilt?.GetStoreSpecialOffersByLocation(SpecialOfferLocation.Bank);
        if (offers is not { Length: > 0 })
        {
            OffersContainer.SceneObject.SetActive(false);
            return;
        }

        OffersContainer.SceneObject.SetActive(true);
        var shown = offers.Where(offer => offer.GetOfferSO() is not null && offer.IsAvailableOnLocation(SpecialOfferLocation.Bank)).Take(maxOffersAmout);
        foreach (var offer in shown)
        {
            var asset = offer.GetOfferSO()!;
            if (GetOfferElement(offer.ProductKey, asset)?.Get<UINewBankOfferElement>() is not { } element)
                continue;

            element.Transform.SetParent(OffersContainer, keepWorldPlacement: false);
            OfferPanels.Add(element);
            element.Initialize(offer, asset);
            element.SceneObject.SetActive(element.IsInitialized);
        }
    }
}
