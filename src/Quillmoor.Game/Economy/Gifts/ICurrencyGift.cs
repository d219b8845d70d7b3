namespace Quillmoor.Economy;

/// <summary>A gift of a soft currency, which flies to that currency's counter.</summary>
public interface ICurrencyGift
{
    SoftCurrencyType ValueType { get; }
}
