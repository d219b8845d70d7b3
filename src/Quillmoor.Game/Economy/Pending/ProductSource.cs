namespace Quillmoor.Economy;

// PENDING: the whole class.
public abstract class ProductSource : DataAsset
{
}
