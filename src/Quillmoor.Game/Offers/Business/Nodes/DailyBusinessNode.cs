namespace Quillmoor.Offers;

/// <summary>A business that is ready a number of times a day.</summary>
public abstract class DailyBusinessNode : BusinessNode
{
    public int maxCount;
}
