namespace Quillmoor.Economy;

// PENDING: the whole class.
public sealed class UICurrencyItem : Component
{
    public Image GetIcon() => null!;
}
