namespace Quillmoor.Economy;

/// <summary>Packs by price.</summary>
public class NestedProductsPackWithPrice : NestedProductsPack<ProductsPackWithPrice>;
