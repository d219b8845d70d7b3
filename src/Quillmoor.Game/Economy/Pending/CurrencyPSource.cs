namespace Quillmoor.Economy;

// PENDING: the whole class.
public sealed class CurrencyPSource : ProductSource
{
    public SoftCurrencyType CurrencyType { get; set; }
}
