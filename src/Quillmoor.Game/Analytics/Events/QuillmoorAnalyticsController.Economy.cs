/*
 * Reports changes of currency, rewards, purchases, lootboxes and the choice between two saves.
 * OnCurrencyChanged sorts a change by currency and sign, then hands coins to TrackCoinsReceived or
 * TrackCoinsSpent and sends the growth of other currencies itself. The Track methods check
 * CanTrack first and drop the report when it is false, then build a parameter dictionary for
 * TrackEvent or TrackSavesDependentEvent. OnCurrencyChanged checks IsDisabled instead, so growth
 * of other currencies does not depend on CanTrack.
 */
using System.Globalization;

namespace Quillmoor.Analytics;

public sealed partial class QuillmoorAnalyticsController
{
    private const string DefaultLevelTypeId = "default";

    /// <summary>Coins in or out become events; other currencies that grow reach the level service only.</summary>
    private void OnCurrencyChanged(SoftCurrencyType type, ValueChangedArgs<int> change)
    {
        // The game controller is needed below for the source of received coins and for the item
        // that coins were spent on.
        if (IsDisabled || !GameController.HasInstance)
            return;

        // The sign picks the branch: coins going from 100 to 70 give -30 and are reported as 30
        // spent, while stars falling by the same amount match no branch and report nothing.
        var delta = change.New - change.Old;
        var game = GameController.Instance;
        if (type == SoftCurrencyType.Coins && delta >= 1)
        {
            // The source is read while the change is handled, so it must already describe this
            // change; the last purchased item in the next branch follows the same rule.
            TrackCoinsReceived(delta, game.LastCurrencySource);
        }
        else if (type == SoftCurrencyType.Coins)
        {
            TrackCoinsSpent(game.LastPurchasedItemId, game.LastPurchasedItemCategory.ToString(), Math.Abs(delta));
        }
        else if (delta >= 1)
        {
            DevToDevAnalyticsController.CurrencyAccrual(delta, type.ToString(), AccrualType.Earned);
            DevToDevAnalyticsController.LogEvent("NATIVE CURRENCY ACCRUAL", new()
            {
                ["value"] = delta, ["currency"] = type.ToString(), ["accrual type"] = AccrualType.Earned.ToString(),
            });
        }
    }

    private void TrackCoinsReceived(int delta, CurrencySource source)
    {
        if (!CanTrack)
            return;

        // Only the bank counts as purchased. The same test sets the event's category to "IAP"
        // below, so the two must change together.
        var accrual = source == CurrencySource.Bank ? AccrualType.Purchased : AccrualType.Earned;
        DevToDevAnalyticsController.CurrencyAccrual(delta, nameof(SoftCurrencyType.Coins), accrual);
        DevToDevAnalyticsController.LogEvent("NATIVE CURRENCY ACCRUAL", new()
        {
            ["value"] = delta, ["currency"] = nameof(SoftCurrencyType.Coins), ["accrual type"] = accrual.ToString(),
        });
        // Coins for completing a level are filed under the level last started, and coins from
        // other sources under ActualLevel.
        TrackSavesDependentEvent(Constants.EVENT_COINS_RECEIVED, new()
        {
            ["source_id"] = source.ToString(),
            ["category"] = source == CurrencySource.Bank ? "IAP" : GetSourceTypeId(),
            ["coins_received"] = delta,
            ["level_id"] = source == CurrencySource.LevelComplete ? StorageController.Instance.Progress.LastLevelStarted : ActualLevel,
            ["coins_balance"] = Coins,
            ["level_type"] = GetLevelTypeParam(),
            ["level_type_id"] = DefaultLevelTypeId,
        });
    }

    private void TrackCoinsSpent(string itemId, string category, int amount)
    {
        if (!CanTrack)
            return;

        TrackSavesDependentEvent(Constants.EVENT_COINS_SPENT, new()
        {
            ["item_id"] = itemId,
            ["category"] = category,
            ["coins_spent"] = amount,
            ["level_id"] = ActualLevel,
            ["coins_balance"] = Coins,
            ["level_type"] = GetLevelTypeParam(),
            ["level_type_id"] = DefaultLevelTypeId,
        });
    }

    /// <summary>A reward granted outside the bank.</summary>
    public void TrackReward(string rewardId, string categoryId, int amount)
    {
        if (!CanTrack)
            return;

        TrackSavesDependentEvent(Constants.EVENT_REWARD, new()
        {
            ["reward_id"] = rewardId, ["category_id"] = categoryId, ["source_type_id"] = GetSourceTypeId(), ["amount"] = amount, ["level_id"] = Level,
        });
    }

    public void TrackShopPurchase(string itemId, int spent, string currencyType, string category)
    {
        if (CanTrack)
            TrackEvent(Constants.EVENT_SHOP, new() { ["item_id"] = itemId, ["spent"] = spent, ["curr_type"] = currencyType, ["category"] = category });
    }

    /// <summary>What the lootbox screens report; a value of 0 or nothing is left out, the level never.</summary>
    public void TrackLootBox(int actionId, int counter, IReadOnlyList<(string SourceId, int Count)>? rewards, int buyResult, int duplicate)
    {
        if (!CanTrack)
            return;

        var parameters = new Dictionary<string, object>();
        AddUnlessZero(parameters, "action_Id", actionId);
        AddUnlessZero(parameters, "lootbox_counter", counter);
        AddUnlessZero(parameters, "buy_result", buyResult);
        AddUnlessZero(parameters, "duplicate", duplicate);
        // Slots count from 1, so a first reward "hat" with count 2 becomes item_id_slot1 =
        // "hat_2"; a null list adds no slots. The invariant culture keeps the number's form the
        // same on every device.
        foreach (var (index, (sourceId, count)) in (rewards ?? []).Index())
            parameters[$"item_id_slot{index + 1}"] = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", sourceId, count);
        parameters["level_id"] = Level;
        TrackEvent(Constants.EVENT_LOOTBOX, parameters);
    }

    /// <summary>A real-money purchase, with the parameters that the purchase flow filled.</summary>
    public void TrackIAP(Dictionary<string, object> parameters, bool testPurchase)
    {
        // A test purchase is dropped before anything is sent; otherwise the caller's dictionary
        // goes out as it is.
        if (!testPurchase && CanTrack)
            TrackEvent(Constants.EVENT_BUY_IAP, parameters);
    }

    /// <summary>The player chose between the save on this device and the server's.</summary>
    public static void SaveConflictResolved(
        SaveUserData localState, SaveUserData serverState, SavesMainData selectedMainData,
        int localCoins, int localLevel, bool localSaveChosen, SavesMainData localMainData)
    {
        // The depositor flag comes from the save that was chosen, and a save without a purchase
        // history counts as no depositor.
        var isDepositor = localSaveChosen
            ? localState.iapData.IAPHistory?.IsDepositor == true
            : serverState.iapData.IAPHistory?.IsDepositor == true;
        // The local save is passed as the last state and the chosen one as the new state. Both
        // comparisons run from the chosen value to the local one: 120 chosen coins against 100
        // local ones give "higher".
        if (HasInstance)
            Instance.TrackUnsync(localMainData, selectedMainData, Compare(selectedMainData.coins, localCoins), Compare(selectedMainData.level, localLevel), isDepositor);

        static string Compare(int chosen, int local) => chosen == local ? "equal" : chosen > local ? "higher" : "lower";
    }

    public void TrackUnsync(SavesMainData lastData, SavesMainData newData, string unsyncCoins, string unsyncLevel, bool isDepositor)
    {
        if (!CanTrack)
            return;

        TrackEvent(Constants.EVENT_UNSYNC, new()
        {
            ["level_new"] = newData.level,
            ["level_last"] = lastData.level,
            ["currency1_new"] = newData.coins,
            ["currency1_last"] = lastData.coins,
            ["currency2_new"] = newData.stars,
            ["currency2_last"] = lastData.stars,
            ["unsync_coins"] = unsyncCoins,
            ["unsync_level_main"] = unsyncLevel,
            ["is_depositor"] = isDepositor,
        });
    }

    /// <summary>
    /// Only an exact 0 is left out, so a negative value is still reported.
    /// </summary>
    private static void AddUnlessZero(Dictionary<string, object> parameters, string key, int value)
    {
        if (value != 0)
            parameters[key] = value;
    }
}
