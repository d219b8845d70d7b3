/*
 * Keeps the stock of boosters and lootboxes in `Progress`, and in memory two lists: the boosters
 * chosen for the next level and those bought. A purchase takes coins through `TrySpendCoins`, then
 * goes through `AddBooster`, which saves, refreshes the HUD and reports the grant. `UseBooster`
 * takes one off the stock. Each of these changes is saved before it is announced.
 */
namespace Quillmoor.Game;

public sealed partial class GameController
{
    public const int BOOSTER_PURCHASE_COUNT = 3;

    private readonly List<BoosterType> _selectedBoosters = [];
    private readonly List<BoosterType> _prelevelBoostersPurchased = [];

    /// <summary>Raised when the choice of boosters for the next level is cleared.</summary>
    public event Action? OnBustersClear;

    public event Action<LootboxType, ValueChangedArgs<int>>? OnLootboxChanged;

    /// <summary>The boosters bought for coins since the last session ended, one entry each.</summary>
    public List<BoosterType> PrelevelBoostersPurchased => _prelevelBoostersPurchased;

    public int GetBoosterCount(BoosterType type) => Progress.GetBooster(type);

    public bool IsAnyBoosterExists() => Progress.HasAnyBooster();

    /// <summary>The price of a pack.</summary>
    public int GetBoosterPrice(BoosterType type) => GameSettings.GetBoosterPrice(type);

    /// <summary>
    /// Integer division drops the remainder: a pack at 100 coins gives 33 for one, so three times
    /// this can be less than the pack price.
    /// </summary>
    public int GetBoosterPriceForOne(BoosterType type) => GetBoosterPrice(type) / BOOSTER_PURCHASE_COUNT;

    /// <summary>
    /// The minimum level itself is open: with a minimum of 10, level 9 is locked and level 10 is
    /// not.
    /// </summary>
    public bool IsBoosterLocked(BoosterType type) => CustomTempLevel.HasValue || MainLevel < GameSettings.GetBoosterMinMatch3Level(type);

    /// <summary>Whether it is one of the boosters that are bought and used during a level.</summary>
    public bool IsBoosterPurchased(BoosterType type) => type is >= BoosterType.Lasso and <= BoosterType.Mill;

    /// <summary>
    /// Leaving the source at `None` keeps the grant out of the reward analytics; `TryBuyBooster`
    /// relies on that.
    /// </summary>
    public void AddBooster(BoosterType type, int amount, CurrencySource source = CurrencySource.None)
    {
        Progress.AddBooster(type, amount);
        Storage.SaveAll(saveIfInMatch3: true);
        if (HUDController.HasInstance)
            HUDController.RefreshBoosterButtons();
        TrackItemReward(type.ToString(), source, amount);
    }

    /// <summary>Gives one of the booster that the main level has just unlocked, if any.</summary>
    public void AddBoostersReward(CurrencySource source)
    {
        if (GameSettings.IsNewBoosterUnlocked(MainLevel, out var type))
            AddBooster(type, 1, source);
    }

    /// <summary>
    /// Coins go first, so a refused payment returns false with the stock, the trackers and the
    /// purchase list untouched.
    /// </summary>
    public bool TryBuyBooster(BoosterType boosterType, bool fromMatch3)
    {
        var price = GetBoosterPrice(boosterType);
        if (!TrySpendCoins(price, PurchaseCategory.Boosters, boosterType.ToString()))
            return false;

        AddBooster(boosterType, BOOSTER_PURCHASE_COUNT);
        OlderAnalytics?.TrackBuyPowerUp(boosterType, price, fromMatch3);
        Tracker?.TrackBuyBooster(boosterType, BOOSTER_PURCHASE_COUNT);
        // One purchase adds three equal entries, one for each unit in the pack.
        _prelevelBoostersPurchased.AddRange(Enumerable.Repeat(boosterType, BOOSTER_PURCHASE_COUNT));
        if (SessionAssistant.HasInstance)
            SessionAssistant.Instance.TrackPurchasedBooster(boosterType, BOOSTER_PURCHASE_COUNT);
        return true;
    }

    /// <summary>
    /// Returns false on an empty stock and changes nothing; otherwise the lowered count is saved
    /// before the event goes out.
    /// </summary>
    public bool UseBooster(BoosterType type)
    {
        if (GetBoosterCount(type) < 1)
            return false;

        Progress.AddBooster(type, -1);
        Storage.SaveAll(saveIfInMatch3: true);
        EventBusCommon.Publish(new EventBoosterUsed { BoosterType = type });
        return true;
    }

    public bool IsBoosterSelected() => _selectedBoosters.Count > 0;

    public bool IsBoosterSelected(BoosterType type) => _selectedBoosters.Contains(type);

    /// <summary>
    /// The check keeps each type in the list at most once, so the single `Remove` in
    /// `DeselectBooster` is enough to unselect it.
    /// </summary>
    public void SelectBooster(BoosterType type)
    {
        if (!IsBoosterSelected(type))
            _selectedBoosters.Add(type);
    }

    public void DeselectBooster(BoosterType type) => _selectedBoosters.Remove(type);

    /// <summary>
    /// The list is emptied before the event, so listeners that ask `IsBoosterSelected` already get
    /// false.
    /// </summary>
    public void ClearSelectedBoosters()
    {
        _selectedBoosters.Clear();
        OnBustersClear.SafeCall();
    }

    /// <summary>Drops whoever listens for the choice being cleared: a won level wants no more of it.</summary>
    public void ClearOnBustersClear() => OnBustersClear = null;

    public void ClearPurchasedPrelevelBoosters() => _prelevelBoostersPurchased.Clear();

    public int GetLootbox(LootboxType type) => Progress.GetLootbox(type);

    public int GetAllLootboxCount() => Progress.GetAllLootboxCount();

    /// <summary>
    /// The old count is read before the change, because the event carries both; the new one is read
    /// back from `Progress`.
    /// </summary>
    public void AddLootbox(int addValue, LootboxType type)
    {
        var old = GetLootbox(type);
        Progress.AddLootbox(addValue, type);
        Storage.SaveAll();
        OnLootboxChanged.SafeCall(type, new ValueChangedArgs<int>(old, GetLootbox(type)));
    }
}
