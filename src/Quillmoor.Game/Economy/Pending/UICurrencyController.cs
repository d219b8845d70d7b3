namespace Quillmoor.Economy;

// PENDING: the whole class.
public sealed class UICurrencyController : Component
{
    public UICurrencyItem GetCurrencyItem(SoftCurrencyType type) => null!;
}
