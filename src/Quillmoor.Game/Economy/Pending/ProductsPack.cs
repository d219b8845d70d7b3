namespace Quillmoor.Economy;

// PENDING: the whole type.
public class ProductsPack : DataAsset
{
    public List<Product> Products { get; } = []; // PENDING: unfinished
}
