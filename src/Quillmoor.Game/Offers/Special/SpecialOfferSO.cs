using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>An offer's look: its window, its texts in the sheet "SpecialOffers", its badge and its reward widgets.</summary>
public class SpecialOfferSO : DataAsset
{
    public const string Sheet = "SpecialOffers";
    public const string UiBundle = "uibundle";
    private const string BankElements = "UI/SpecialOffers/";

    public string productKey = "";
    public string popupName = "";
    public string newBankElement = "";
    public string titleTextKey = "";
    public string descriptionTextKey = "";
    public string buttonTextKey = "";
    public string soldOutButtonTextKey = "";
    public string percentTextKey = "";
    public string saleNotificationName = "";
    public string saleTextKey = "";
    public string rewardPrefabNameTemplate = "";
    public string newRewardPrefabNameTemplate = "";
    public Sprite? titleIcon;

    public string GetLocalizedTitleText() => Text(titleTextKey);

    public string GetLocalizedDescriptionText() => Text(descriptionTextKey);

    public string GetLocalizedButtonText() => Text(buttonTextKey);

    public string GetLocalizedSoldOutButtonText() => Text(soldOutButtonTextKey);

    public string GetLocalizedPercentText() => Text(percentTextKey);

    /// <summary>
    /// The text beside the discount with the discount written into it where the language puts it ("{0}% off"), or nothing when there is
    /// no discount to speak of.
    /// </summary>
    public string GetLocalizedPercentText(int percent) =>
        percent < 1 ? "" : string.Format(CultureInfo.InvariantCulture, GetLocalizedPercentText(), percent);

    public string GetLocalizedSaleText() => Text(saleTextKey);

    public UIBaseSpecialOfferPopup? GetSpecialOfferPopup() => UIMainController.Instance.GetWindow<UIBaseSpecialOfferPopup>(popupName);

    /// <summary>The window's template, for windows that make their own copies of it, as a combined offer does of its packs.</summary>
    public UIBaseSpecialOfferPopup? GetSpecialOfferPopupTemplate() =>
        Templates.Find(UIConstants.WindowsPath + popupName)?.Get<UIBaseSpecialOfferPopup>();

    public void ShowPopup(ISpecialOffer offer) => GetSpecialOfferPopup()?.OpenWindowInQueue(offer, this);

    public void ShowNotificationItem(SpecialOffer offer) =>
        SpecialOffersController.SaleBadges?.ShowNotification(offer);

    public UISaleNotificationElement? GetNotificationElementPrefab() =>
        Resources.Load<UISaleNotificationElement>(SaleBadges.Folder + saleNotificationName);

    public SceneObject? GetNewBankOfferPrefab() => Resources.Load<SceneObject>(BankElements + newBankElement);

    public SceneObject? GetNewBankOfferElement()
    {
        if (GetNewBankOfferPrefab() is not { } template)
        {
            Log.Error($"Offer UI {newBankElement} not found in resources");
            return null;
        }

        var themed = template.Get<UINewBankOfferElement>()?.GetThematicPrefab();
        return (themed?.SceneObject ?? template).Copy();
    }

    private static string Text(string key) => string.IsNullOrEmpty(key) ? "" : Language.Get(key, Sheet);
}
