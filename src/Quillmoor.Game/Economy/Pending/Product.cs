namespace Quillmoor.Economy;

// PENDING: the whole type.
public class Product
{
    public ProductSource Source { get; set; } = null!; // PENDING: unfinished
    public int Count { get; set; } // PENDING: unfinished
    public void Use() { } // PENDING: unfinished
}
