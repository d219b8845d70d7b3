using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>One coin pack of the bank: its picture, its coins and its label price. Taking it charges nothing.</summary>
public sealed class UIProduct : UIObject<IAPProduct>
{
    public const string SpritesFolder = "UI/BankSprites/";

    /// <summary>The coin piles, from the smallest pack to the largest, for packs without a picture of their own.</summary>
    private static readonly string[] Piles = ["icons/coins-1", "icons/coins-2", "icons/coins-3", "icons/coins-4", "icons/coins-5", "icons/coins-6"];

    public Image? iconImage;
    public Label? coinsTextElement;
    public Label? priceTextElement;
    public UIProductDiscount? productDiscount;

    [NonSerialized] public StoreSpecialOffer? storeSpecialOffer;

    public void UpdatePrice() => priceTextElement?.Text = PriceLabel.Of(Origin);

    public void UpdateDiscount()
    {
        productDiscount?.SceneObject.SetActive(false);
        priceTextElement?.SceneObject.SetActive(true);
    }

    /// <summary>Takes the pack; a second press while the bank closes takes nothing.</summary>
    public void OnButtonClick()
    {
        if (UIMainController.Instance.FindWindow(UIConstants.POPUP_BANK) is { } bank && !bank.IsWindowVisible())
            return;
        IapController.Instance.BuyProductID(Origin, HandleProductPurchaseCallback);
    }

    public void HandleProductPurchaseCallback(IAPProduct? product, IAPPurchaseResult result)
    {
        if (result == IAPPurchaseResult.Authorized)
            (UIMainController.Instance.FindWindow(UIConstants.POPUP_BANK) as UIBankPopup)?.CloseAfterTaking();
    }

    protected override void OnOriginSet()
    {
        iconImage?.Sprite = Art.Find(SpritesFolder + Origin.Key) ?? Art.Sprite(PileOf(Origin));
        var coins = Origin.RewardsList.GetCoinsReward();
        coinsTextElement?.Text = (coins?.GetAmount() ?? 0).ToString(CultureInfo.InvariantCulture);
        coins?.Source = CurrencySource.Bank;
        UpdatePrice();
        storeSpecialOffer = GameController.HasInstance ? GameController.Instance.SpecialOffersIfBuilt?.GetBankSpecialOffer(Origin.Key) : null;
        UpdateDiscount();
    }

    private static string PileOf(IAPProduct product)
    {
        var packs = IapController.HasInstance ? IapController.Instance.GetAvailableProducts() : [];
        var index = Math.Max(0, packs.ToList().IndexOf(product));
        return Piles[Math.Min(index, Piles.Length - 1)];
    }
}
