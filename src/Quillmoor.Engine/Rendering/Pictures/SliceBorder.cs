namespace Quillmoor.Engine.Rendering;

/// <summary>The margins of a sprite that keep their size when it is stretched, in the pixels of the drawing.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
