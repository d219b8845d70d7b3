namespace Quillmoor.Economy;

/// <summary>Packs by step.</summary>
public class NestedProductsPackWithLevel : NestedProductsPack<ProductsPackWithLevel>;
