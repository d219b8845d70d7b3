namespace Quillmoor.Economy;

// PENDING: the whole class.
public sealed class UICurrencyController : Component
{
    public void GenerateCurrency() { } // PENDING: unfinished
    public void UpdateCurrencyItems() { } // PENDING: unfinished
    public UICurrencyItem GetCurrencyItem(SoftCurrencyType type) => null!;
}
