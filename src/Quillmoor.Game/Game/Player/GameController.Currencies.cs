/*
 * Moves the player's soft currencies. Grants and spends end in `_AddCurrency`, which changes
 * `Progress`, saves unless told not to, raises `OnCurrencyChanged` and reports gains to analytics.
 * Spending is the same call with a negative amount, made only after the balance has been checked.
 * The Last properties are shared state that callers fill in beforehand, since the event itself
 * carries only the type and the two values.
 */
namespace Quillmoor.Game;

public sealed partial class GameController
{
    public event Action<SoftCurrencyType, ValueChangedArgs<int>>? OnCurrencyChanged;

    // These three are set before a change is announced, for the listeners to read.
    public CurrencySource LastCurrencySource { get; private set; }
    public string LastPurchasedItemId { get; private set; } = "";
    public PurchaseCategory LastPurchasedItemCategory { get; private set; }

    public int GetCurrency(SoftCurrencyType type) => Progress.GetCurrency(type);

    /// <summary>
    /// A balance equal to the count is enough.
    /// </summary>
    public bool HasCurrencyAmount(int count, SoftCurrencyType type) => GetCurrency(type) >= count;

    /// <summary>Grants without saving.</summary>
    public void AddCurrency(int currencyToAdd, SoftCurrencyType type)
    {
        // A negative grant throws before anything changes, so this method can't be used to spend.
        if (currencyToAdd < 0)
            throw new ArgumentException("stars to add must be greater or equal than zero");
        _AddCurrency(currencyToAdd, type, ignoreSave: true, CurrencySource.None);
    }

    public void AddStars(int addValue, bool ignoreSave = false) => _AddCurrency(addValue, SoftCurrencyType.Stars, ignoreSave, CurrencySource.None);

    public void TryAddStars(int starsReward) => AddStars(starsReward);

    /// <summary>
    /// The source is stored before the balance moves, so that listeners read the right one. A
    /// negative value spends, which is how `TrySpendCoins` uses it.
    /// </summary>
    public void AddCoins(int addValue, CurrencySource source, bool ignoreSave = false)
    {
        LastCurrencySource = source;
        _AddCurrency(addValue, SoftCurrencyType.Coins, ignoreSave, source);
        OlderAnalytics?.UpdateUserInfo();
    }

    public void AddRewardCoins(int amount, CurrencySource source) => AddCoins(amount, source);

    public void AddRewardCurrency(int amount, SoftCurrencyType type, CurrencySource source)
    {
        LastCurrencySource = source;
        _AddCurrency(amount, type, ignoreSave: false, source);
    }

    /// <summary>
    /// The item and category are recorded even when the payment is refused. A negative amount
    /// returns false here, whereas `TrySubstractCurrency` throws. An amount of 0 succeeds with a
    /// balance of 0.
    /// </summary>
    public bool TrySpendCoins(int amount, PurchaseCategory category, string itemId)
    {
        (LastPurchasedItemId, LastPurchasedItemCategory) = (itemId, category);
        if (amount < 0 || !HasCurrencyAmount(amount, SoftCurrencyType.Coins))
            return false;

        AddCoins(-amount, CurrencySource.None);
        // Booster purchases count towards `coinsSpent` even without a `SessionAssistant`; other
        // purchases count only while one exists.
        if (category == PurchaseCategory.Boosters || SessionAssistant.HasInstance)
            SessionAssistant.coinsSpent += amount;
        return true;
    }

    /// <summary>Spends without saving: the caller saves, together with what was bought.</summary>
    public bool TrySubstractCurrency(int amount, SoftCurrencyType type, PurchaseCategory category, string itemId)
    {
        (LastPurchasedItemId, LastPurchasedItemCategory) = (itemId, category);
        if (amount < 0)
            throw new ArgumentException("stars to substract must be greater or equal than zero");
        // Too small a balance is an ordinary refusal and returns false; only a negative amount is
        // treated as a caller's mistake.
        if (!HasCurrencyAmount(amount, type))
            return false;

        _AddCurrency(-amount, type, ignoreSave: true, CurrencySource.None);
        return true;
    }

    public bool TrySubstractStars(int starsToSubstract) => TrySubstractCurrency(starsToSubstract, SoftCurrencyType.Stars, PurchaseCategory.None, "-");

    /// <summary>The one place where a balance changes.</summary>
    public void _AddCurrency(int addValue, SoftCurrencyType type, bool ignoreSave, CurrencySource source)
    {
        // Read before the change for the event. Spending 30 of 100 announces 100 and 70, and, as
        // -30 is below 1, reports no reward.
        var old = GetCurrency(type);
        Progress.AddCurrency(addValue, type);
        if (!ignoreSave)
            Storage.SaveAll();
        OnCurrencyChanged.SafeCall(type, new ValueChangedArgs<int>(old, GetCurrency(type)));

        // What was bought is reported as a purchase, not as a reward.
        if (addValue >= 1 && source is not (CurrencySource.Bank or CurrencySource.PiggyBank or CurrencySource.SpecialOffer))
            Analytics?.TrackReward(type.ToString(), source.ToString(), addValue);
    }

    /// <summary>Reports a grant of hearts, unlimited lives or boosters, unless it was bought or has no source.</summary>
    private static void TrackItemReward(string item, CurrencySource source, int amount)
    {
        // A purchase made through `TryBuyBooster` passes `None` and so stops here.
        if (source is not (CurrencySource.None or CurrencySource.Bank or CurrencySource.SpecialOffer))
            Analytics?.TrackReward(item, source.ToString(), amount);
    }
}
