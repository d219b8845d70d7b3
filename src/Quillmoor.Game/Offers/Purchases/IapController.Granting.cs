/*
 * Pays out a pack once the store has authorized it: BuyProductID calls OnProductPurchased, and the
 * buyer's callback runs after that returns. Grant first reads the earlier takings, then hands out
 * the rewards, writes the history and informs the offers, windows and achievements. The analytics
 * come last and may be skipped, but by then the player already has the rewards.
 */
using System.Globalization;

namespace Quillmoor.Offers;

// Granting a taken pack, and telling everyone about it.
public sealed partial class IapController
{
    private const string BoostersBeforePrefix = "pre_boost";
    /// <summary>
    /// Reported when nobody is logged in to Facebook, so that it differs from a logged-in player
    /// with 0 friends.
    /// </summary>
    private const int NoFriends = -1;

    /// <summary>Grants the pack's rewards in order, records the taking, and reports it.</summary>
    public void OnProductPurchased(IAPProduct? product)
    {
        if (product is not null)
            Grant(product);
        // Listeners hear of a missing pack too, as null, and must allow for it.
        OnPurchaseProcessFinish?.Invoke(product);
    }

    private void Grant(IAPProduct product)
    {
        // Read before AddNewPurchase below, or the first pack would count itself and new_depositor
        // would be false.
        var earlierTakings = History?.GetTotalDepositsCount() ?? 0;
        var parameters = new Dictionary<string, object>();
        var coins = product.RewardsList.GetCoinsReward();
        QuillmoorAnalyticsController.AddBoosterParams(parameters, BoostersBeforePrefix);

        product.RewardsList.ReceiveAllRewards(purchased: true);
        History?.AddNewPurchase(product.HistoryKey, product.PriceUSD, product.OfferVersion);
        if (product.Type == IAPProductType.BankProduct)
            Analytics?.HandleBankPurchase(product);
        if (GameController.HasInstance)
            GameController.Instance.SpecialOffersIfBuilt?.UpdateSpecialOfferNotificationOnDefaultLocation();
        if (UIMainController.HasInstance)
            UIMainController.Instance.NotifyActiveWindows(_purchased);
        if (coins is not null && Achievements.HasInstance)
            Achievements.Instance.TrackBuyCurrencyPack(SoftCurrencyType.Coins, coins.GetCoinsValue());

        // Without a game there are no balances or level to report; the rewards and the history
        // entry stand.
        if (!GameController.HasInstance)
            return;

        var game = GameController.Instance;
        parameters["source_type_id"] = CurrentSource == IAPSource.PiggyBank ? "special_event" : SessionAssistant.HasInstance ? "Level" : "Location";
        parameters["source_id"] = CurrentSource.ToString();
        // The rewards are already in the balance, so the pack's coins are taken off again: 1500
        // now with a pack of 500 reports 1000.
        parameters["pre_curr1"] = game.GetCurrency(SoftCurrencyType.Coins) - (coins?.GetCoinsValue() ?? 0);
        parameters["pre_curr2"] = game.GetCurrency(SoftCurrencyType.Stars);
        parameters["new_depositor"] = earlierTakings == 0;
        parameters["purchase_name"] = product.Key;
        // "n2" groups thousands, so 1234.5 becomes "1,234.50"; the "0.00" used for AppsFlyer below
        // gives "1234.50".
        parameters["price"] = product.PriceUSD.ToString("n2", CultureInfo.InvariantCulture);
        parameters["level_id"] = game.GetMatch3Level(actualLevel: true);
        parameters["level_type"] = QuillmoorAnalyticsController.GetLevelTypeIdParam();
        parameters["friends"] = FacebookActions.IsFacebookLoggedIn() ? FacebookActions.FriendsCounts() : NoFriends;

        if (ResourceManager.GetGeneralSettings().DisablePurchaseEvents)
            return;

        Analytics?.TrackIAP(parameters, false);
        FacebookAnalyticsController.TrackPurchase(product.Key, product.PriceUSD, IAPProduct.Currency, earlierTakings);
        if (AppsFlyerAnalyticsController.HasInstance)
        {
            var price = product.PriceUSD.ToString("0.00", CultureInfo.InvariantCulture);
            AppsFlyerAnalyticsController.Instance.TrackPurchaseEvent(product, price, IAPProduct.Currency, OrderId(), earlierTakings);
        }
    }

    /// <summary>The test store charges nothing and gives no transaction of its own: each taking is numbered here.</summary>
    private static string OrderId() => Guid.NewGuid().ToString("N");

    private static QuillmoorAnalyticsController? Analytics => QuillmoorAnalyticsController.HasInstance ? QuillmoorAnalyticsController.Instance : null;
}
