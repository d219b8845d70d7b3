namespace Quillmoor.Economy;

// PENDING: the whole type.
public class InfinityLivesSource : ProductSource
{
}
