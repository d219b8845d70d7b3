namespace Quillmoor.Economy;

/// <summary>The currencies that play earns and spends.</summary>
public enum SoftCurrencyType
{
    Stars = 0,
    Coins = 1,
    Materials = 2,
    Food = 3,
}
