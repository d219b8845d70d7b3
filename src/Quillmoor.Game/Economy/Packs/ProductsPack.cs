namespace Quillmoor.Economy;

/// <summary>A plain list of products.</summary>
public class ProductsPack : BaseGenericProductsPack<Product>;
