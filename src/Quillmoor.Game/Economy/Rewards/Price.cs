namespace Quillmoor.Economy;

/// <summary>A price in a soft currency. A value of -1 is no price.</summary>
public sealed class Price
{
    public SoftCurrencyType currencyType;
    public int value;

    public Price()
    {
    }

    public Price(SoftCurrencyType currencyType, int value) => (this.currencyType, this.value) = (currencyType, value);

    /// <summary>The icon of the first currency entry of this type.</summary>
    public Sprite? GetIcon() => ResourceManager.GetCurrencySettings()?.availableCurrency.Find(item => item.type == currencyType)?.sprite;
}
