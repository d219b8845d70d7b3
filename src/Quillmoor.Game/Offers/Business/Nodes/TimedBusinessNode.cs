namespace Quillmoor.Offers;

/// <summary>A business that is ready after a time per level.</summary>
public abstract class TimedBusinessNode : BusinessNode
{
    public int[] time = [];
}
