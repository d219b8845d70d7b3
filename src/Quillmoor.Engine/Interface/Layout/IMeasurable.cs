namespace Quillmoor.Engine.Interface;

/// <summary>A component that knows how large its rectangle would like to be.</summary>
public interface IMeasurable
{
    /// <summary>Widths are settled before heights are asked for, so a height may depend on the rectangle's width.</summary>
    LayoutSize Measure(Axis axis);
}
