namespace Quillmoor.Match3.Presentation;

/// <summary>Says which categories a tile belongs to and which it accepts.</summary>
public class Filter
{
    public int CategoryBits = 1;
    public int MaskBits = 0xFFFF;

    /// <summary>Filters that share a positive group always match; those that share a negative one never do.</summary>
    public int GroupIndex;

    public Filter Clone() => (Filter)MemberwiseClone();

    public void Assign(Filter filter)
    {
        CategoryBits = filter.CategoryBits;
        MaskBits = filter.MaskBits;
        GroupIndex = filter.GroupIndex;
    }
}
