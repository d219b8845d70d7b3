namespace Quillmoor.Offers;

/// <summary>One dealt card: its product, and the coins paid instead when the player cannot use it.</summary>
public sealed class ProductData(Product product, bool isDuplicated, int compensation)
{
    public Product product = product;
    public bool isDuplicated = isDuplicated;
    public int compensation = compensation;
}
