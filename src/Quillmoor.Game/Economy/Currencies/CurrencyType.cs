namespace Quillmoor.Economy;

/// <summary>What a special offer is paid with.</summary>
public enum CurrencyType
{
    RealMoney,
    GameMoney,
    Group,
}
