namespace Quillmoor.Offers;

/// <summary>An offer paid with coins. The server has no form of it, so nothing makes one.</summary>
public sealed class GameSpecialOffer : SpecialOffer
{
    public int PreviousPrice;
    public int Price;

    public override string GetLocalizedOldPriceText() => PreviousPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override string GetLocalizedNewPriceText() => Price.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override bool IsSoldOut() => OfferRules.History?.IsOfferViewed(Id, OfferVersion) == true;

    /// <summary>Pays the coins and grants the pack; without enough coins the bank opens, and this offer comes back after it.</summary>
    public override void Use()
    {
        var game = GameController.Instance;
        if (!game.TrySpendCoins(Price, PurchaseCategory.None, "-"))
        {
            UIMainController.Instance.GetWindow<UIPopupWindow>(UIConstants.POPUP_BANK)?.OpenPopup(_ => game.SpecialOffersIfBuilt?.ShowSpecialOffer(this));
            return;
        }

        RewardsList.ReceiveAllRewards(false);
        StorageController.Instance.SaveAll();
        if (AnalyticsController.HasInstance)
            AnalyticsController.Instance.TrackSpecialOfferPurchase(this);
    }
}
