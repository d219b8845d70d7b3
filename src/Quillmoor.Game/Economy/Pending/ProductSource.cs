namespace Quillmoor.Economy;

// PENDING: the whole class.
public abstract class ProductSource : DataAsset
{
    public string ProductName => ""; // PENDING: unfinished
    public UIBaseProduct? GetUI() => null; // PENDING: unfinished
}
