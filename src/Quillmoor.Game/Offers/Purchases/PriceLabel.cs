using System.Collections.Concurrent;
using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>
/// A pack's price as the player reads it: the game language's own digits, decimal mark and place for the currency sign.
/// The catalogue keeps the plain amount and the currency code.
/// </summary>
public static class PriceLabel
{
    private static readonly ConcurrentDictionary<(LanguageCode, string), NumberFormatInfo> Formats = new();

    public static string Of(IAPProduct product) => Of(product.GetPrice(), product.GetCurrency(), Language.CurrentLanguage());

    public static string Of(float amount, string currency, LanguageCode language) =>
        ((decimal)amount).ToString("C2", Formats.GetOrAdd((language, currency), key => FormatOf(key.Item1, key.Item2)));

    private static NumberFormatInfo FormatOf(LanguageCode language, string currency)
    {
        var format = (NumberFormatInfo)CultureOf(language).NumberFormat.Clone();
        format.CurrencySymbol = SignOf(currency);
        return format;
    }

    private static CultureInfo CultureOf(LanguageCode language)
    {
        try
        {
            return CultureInfo.GetCultureInfo(language.ToString().Replace('_', '-'));
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    /// <summary>The sign of the country whose money it is ("$" for USD), else the code itself.</summary>
    private static string SignOf(string currency) =>
        CultureInfo.GetCultures(CultureTypes.SpecificCultures)
            .Select(culture => new RegionInfo(culture.Name))
            .Where(region => region.ISOCurrencySymbol == currency && region.CurrencySymbol != currency)
            .OrderByDescending(region => currency.StartsWith(region.TwoLetterISORegionName, StringComparison.Ordinal))
            .FirstOrDefault()?.CurrencySymbol
        ?? currency;
}
