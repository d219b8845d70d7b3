namespace Quillmoor.Economy;

// PENDING: the whole class.
public sealed class BoosterSource : ProductSource
{
    public BoosterType BoosterType { get; set; }
}
