namespace Quillmoor.Economy;

/// <summary>A currency, its icon, and a new player's balance.</summary>
public sealed class CurrencySettingsItem
{
    public SoftCurrencyType type;
    public Sprite? sprite;
    public int startValue;
}
