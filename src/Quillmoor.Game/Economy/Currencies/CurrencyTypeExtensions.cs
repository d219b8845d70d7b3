namespace Quillmoor.Economy;

/// <summary>Reads the word that the server gives for a price's kind.</summary>
public static class CurrencyTypeExtensions
{
    private static readonly Dictionary<string, CurrencyType> Words = new()
    {
        ["$"] = CurrencyType.RealMoney,
        ["coins"] = CurrencyType.GameMoney,
        ["group"] = CurrencyType.Group,
    };

    /// <summary>Any word it does not know is money.</summary>
    public static CurrencyType GetCurrencyType(string? text) =>
        Words.GetValueOrDefault(text?.ToLowerInvariant() ?? "", CurrencyType.RealMoney);
}
