/*
 * Pays soft currency from a built business once the time of its level has run. Init fills the
 * inherited and own fields, then looks up the currency counter of the game window, which stays
 * null when that window is absent. PayOut hands over to GetIncome, which tests Ready, animates the
 * counter, credits the income and restarts the time through startTime.
 */
using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>A business that pays currency each time its level's time has run; the counter counts up as it pays.</summary>
public sealed class TimedCurrencyBusiness : TimedBusinessItem
{
    private const float SecondsPerCoin = 0.05f;

    public SoftCurrencyType incomeCurrencyType;
    public int[] income = [];
    public UICurrencyController? currencyController;

    public void Init(string itemName, int[] times, int[] incomes, int maxLevel, int buildPrice, BuildType size, State startState, SoftCurrencyType currency,
        SoftCurrencyType incomeCurrency, Type kind)
    {
        (name, time, income, maxLvl, price, buildType, state) = (itemName, times, incomes, maxLevel, buildPrice, size, startState);
        (currencyType, incomeCurrencyType, type) = (currency, incomeCurrency, kind);
        InitPrefab();
        currencyController = UIMainController.HasInstance && UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) is UIGameWindow hud
            ? hud.SceneObject.GetInChildren<UICurrencyController>(includeInactive: true)
            : null;
    }

    public override string GetCloudInfo() => IncomeInfo(income);

    protected override void PayOut() => GetIncome();

    /// <summary>Pays the level's income once it is due, and starts the time again.</summary>
    public void GetIncome()
    {
        if (!Ready())
            return;

        var (old, add) = (Game.GetCurrency(incomeCurrencyType), AtLevel(income));
        if (currencyController?.GetCurrencyItem(incomeCurrencyType) is { } counter)
        {
            // Only the label counts up, from the balance read before the credit; the balance
            // itself changes at once below. An income of 40 counts for 40 * 0.05 = 2 seconds.
            Tween.To(() => old, value => counter.SetText(value.ToString(CultureInfo.InvariantCulture)), old + add, add * SecondsPerCoin)
                .Eased(Ease.Linear).For(counter);
        }

        // A late collection still pays one income, because the time restarts from Now and not from
        // the moment it fell due.
        Game.AddCurrency(add, incomeCurrencyType);
        startTime = Now;
        activeCloud = false;
    }
}
