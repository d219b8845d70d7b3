namespace Quillmoor.Economy;

/// <summary>The currencies that the game has, in the order of <see cref="SoftCurrencyType"/>.</summary>
public sealed class CurrencySettings : DataAsset
{
    public List<CurrencySettingsItem> availableCurrency = [];
}
