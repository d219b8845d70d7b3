/*
 * Passes game reports to the IAnalyticsSystem components that Init collects from its own object.
 * The tracking methods end in Each, which calls the systems one after another; before Init has run
 * the list is empty and reports go nowhere. The shortcuts for refills, boosters, lives and offers
 * build an item name and go through TrackItemPurchases and TrackItemUsed, which is where a safe's
 * level is filtered out. Quest, building, business, invite and login reports skip that filter.
 */
using System.Globalization;

namespace Quillmoor.Analytics;

/// <summary>
/// The older analytics facade beside the hub: it hands each report to every system on its object. Purchases, uses and level
/// ends of a safe's level report nothing.
/// </summary>
public sealed partial class AnalyticsController : MonoSingleton<AnalyticsController>
{
    public bool disable = true;

    public List<IAnalyticsSystem> AnalyticsSystem { get; private set; } = [];

    public int analyticsCount => AnalyticsSystem.Count;

    /// <summary>
    /// Read afresh for each report, so what counts is the kind of level loaded at that moment.
    /// </summary>
    private static bool IsSafe => LevelLoadController.Match2Type == Match2Type.Safe;

    /// <summary>
    /// Does nothing until the storage is ready, since hearts and coins come from the loaded
    /// progress; the other arguments are fixed blanks and zeros.
    /// </summary>
    public void UpdateUserInfo()
    {
        if (!StorageController.HasInstance || !StorageController.Instance.isReady)
            return;
        var progress = StorageController.Instance.Progress;
        Each(system => system.UpdateUserInfo("", "", "", 0, progress.Hearts, progress.GetCurrency(SoftCurrencyType.Coins), 0, 0));
    }

    public void TrackLevelCompleted(int levelId, int movesLeft, int durationSeconds)
    {
        if (!IsSafe)
            Each(system => system.OnLevelEnd(levelId, true, movesLeft, durationSeconds));
    }

    /// <summary>
    /// Shares OnLevelEnd with a completed level; the false flag marks the failure, and the moves
    /// left are always given as 0.
    /// </summary>
    public void TrackLevelFailed(int levelId, int durationSeconds)
    {
        if (!IsSafe)
            Each(system => system.OnLevelEnd(levelId, false, 0, durationSeconds));
    }

    /// <summary>
    /// The level id is looked up inside the callback, once for each system. The coin shortcuts
    /// below pass 0 for coinsAfterBuy, so a 0 there does not show that the player ran out of coins.
    /// </summary>
    public void TrackItemPurchases(string itemName, float itemPrice, bool useRealMoney, int coinsAfterBuy)
    {
        if (!IsSafe)
            Each(system => system.OnItemPurchased(itemName, itemPrice, GetLevelId(), useRealMoney, coinsAfterBuy));
    }

    public void TrackItemUsed(string itemName, int beforeUsingCount)
    {
        if (!IsSafe)
            Each(system => system.OnItemUsed(itemName, GetLevelId(), beforeUsingCount));
    }

    /// <summary>
    /// One refill makes two reports, the purchase first and then its use, with a count of 1 before
    /// using. Package 2 is named TurnsRefill.2 in both, and the invariant culture keeps that name
    /// independent of the device's language.
    /// </summary>
    public void TrackUseTurnsRefill(int packageIndex, float price)
    {
        var item = string.Format(CultureInfo.InvariantCulture, "TurnsRefill.{0}", packageIndex);
        TrackItemPurchases(item, price, false, 0);
        TrackItemUsed(item, 1);
    }

    public void TrackUseReturnLizard(float price)
    {
        TrackItemPurchases("ReturnLizard", price, false, 0);
        TrackItemUsed("ReturnLizard", 1);
    }

    /// <summary>
    /// The booster's enum name becomes part of the item name, so renaming a BoosterType member
    /// changes what is reported.
    /// </summary>
    public void TrackBuyPowerUp(BoosterType boosterType, int boosterPrice, bool fromMatch3) =>
        TrackItemPurchases(string.Format(CultureInfo.InvariantCulture, "Booster.{0}", boosterType), boosterPrice, false, 0);

    public void TrackLivesRefillForCoins(int refillPrice) => TrackItemPurchases("LivesRefill", refillPrice, false, 0);

    /// <summary>An offer paid with coins, named by its id.</summary>
    public void TrackSpecialOfferPurchase(SpecialOffer offer) =>
        TrackItemPurchases("SpecialOffer." + offer.Id, offer is GameSpecialOffer paid ? paid.Price : 0, false, 0);

    public void TrackQuestCompleted(string questId) => Each(system => system.OnQuestCompleted(questId));

    public void TrackBuildingSpeedUp(string questId, int timeTotal, int timeWhenSpeedUpHappened, int coinsSpent) =>
        Each(system => system.OnBuildUpSpeed(questId, timeTotal, timeWhenSpeedUpHappened, coinsSpent));

    public void TrackBusinessBuy(string businessId) => Each(system => system.OnBusinessBuy(businessId));

    public void TrackBusinessBuild(string businessId) => Each(system => system.OnBusinessBuild(businessId));

    public void TrackBusinessAction(string businessId) => Each(system => system.OnBusinessAction(businessId));

    public void TrackFriendsInvite() => Each(system => system.OnUserInviteFriends());

    /// <summary>A player signed in to the social network is reported as a social login, anyone else as a new account.</summary>
    public void TrackGameEnter()
    {
        if (FacebookSdk.Active.IsLoggedIn)
            Each(system => system.SocialLogin((int)AnalyticsEnums.SnType.FACEBOOK));
        else
            Each(system => system.CreateAccount());
    }

    /// <summary>
    /// Gives 0 without a game controller, so item reports can still be sent then.
    /// </summary>
    public static int GetLevelId() => GameController.HasInstance ? GameController.Instance.GetMatch3Level(actualLevel: false, isMainBrunch: false) : 0;

    protected override void Init()
    {
        SceneObject.KeepAcrossScenes();
        var settings = ResourceManager.GetAnalyticsSettings();
        _ = settings.GetPlatformSettings("android");
        disable = settings.disable;
        // A snapshot in component order: a system added to the object later is not picked up.
        AnalyticsSystem = [.. SceneObject.Components.OfType<IAnalyticsSystem>()];
    }

    /// <summary>
    /// An exception from one system stops the loop and keeps the report from those after it. A
    /// report must not add to or remove from AnalyticsSystem, because changing a list while it is
    /// enumerated throws.
    /// </summary>
    private void Each(Action<IAnalyticsSystem> report)
    {
        foreach (var system in AnalyticsSystem)
            report(system);
    }
}
