/*
 * Maps a business type to a newly constructed object of the matching class; no state is kept, so
 * two calls give two separate objects.
 */
namespace Quillmoor.Offers;

/// <summary>Makes a new, not yet filled business of a kind.</summary>
public static class BusinessFabrica
{
    public enum BusinessType
    {
        TimedAction = 0,
        TimedCurrency = 1,
        DailyAction = 2,
        DailyCurrency = 3,
        AdsTimedAction = 4,
    }

    /// <summary>
    /// A value outside the enum, such as 5 cast to it, gives null, so callers must check.
    /// </summary>
    public static BusinessItem? GetBusinessItem(BusinessType type) => type switch
    {
        BusinessType.TimedAction => GetNewTimedActionItem(),
        BusinessType.TimedCurrency => GetNewTimedCurrecyItem(),
        BusinessType.DailyAction => GetNewDailyActionItem(),
        BusinessType.DailyCurrency => GetNewDailyCurrencyItem(),
        BusinessType.AdsTimedAction => GetNewAdsTimedActionBusiness(),
        _ => null,
    };

    public static TimedActionBusiness GetNewTimedActionItem() => new();

    public static TimedCurrencyBusiness GetNewTimedCurrecyItem() => new();

    public static DailyActionBusiness GetNewDailyActionItem() => new();

    public static DailyCurrencyBusiness GetNewDailyCurrencyItem() => new();

    /// <summary>
    /// Init on this type hides the inherited one; called through a TimedActionBusiness reference,
    /// the base version runs instead.
    /// </summary>
    public static AdsTimedActionBusiness GetNewAdsTimedActionBusiness() => new();
}
