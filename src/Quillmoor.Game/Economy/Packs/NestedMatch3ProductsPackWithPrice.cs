namespace Quillmoor.Economy;

/// <summary>Packs by price for a level, whose analytics kind is always 0.</summary>
public sealed class NestedMatch3ProductsPackWithPrice : NestedProductsPackWithPrice
{
    public override int SourceTypeId { get => 0; set { } }
}
