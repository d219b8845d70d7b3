namespace Quillmoor.Packer;

/// <summary>One sprite, drawn but not yet placed on an atlas page.</summary>
/// <param name="Pivot">As fractions of the size, from the bottom left.</param>
/// <param name="Slice">Left, top, right and bottom margins in the drawing's own pixels.</param>
/// <param name="Scale">Packed pixels for each pixel of the drawing.</param>
internal sealed record Picture(string Path, int Width, int Height, float[] Pivot, float[] Slice, float Scale, byte[] Png)
{
    /// <summary>For a part of a cut-out: where its pivot lies from the whole drawing's, in the drawing's pixels, y up.</summary>
    public float[] Offset { get; init; } = [0, 0];

    /// <summary>For a part of a cut-out: its place in the drawing order.</summary>
    public int Order { get; init; }
}
