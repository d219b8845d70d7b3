using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>A picture that can be placed: a part of a texture, usually an atlas, with a pivot and a size.</summary>
public sealed class Sprite : EngineObject
{
    /// <summary>Pixels of a drawing, or interface units, in one world unit.</summary>
    public const float PixelsPerUnit = 100;

    private static Sprite? _white;

    /// <param name="texture">The texture that holds the picture.</param>
    /// <param name="source">The texels, counted from the texture's top left.</param>
    /// <param name="pivot">From (0, 0) at the bottom left to (1, 1) at the top right.</param>
    /// <param name="border">Nine-slice margins.</param>
    /// <param name="packedScale">Texels to one pixel of the drawing.</param>
    public Sprite(Texture texture, Rect source, Vector2 pivot, SliceBorder border = default, float packedScale = 1)
    {
        Name = texture.Name;
        Texture = texture;
        Source = source;
        Pivot = pivot;
        Border = border;
        PackedScale = packedScale;
        PixelSize = source.Size / packedScale;
    }

    /// <summary>The whole of a texture, pivoted at its centre unless told otherwise.</summary>
    public Sprite(Texture texture, Vector2? pivot = null, SliceBorder border = default)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height), pivot ?? new Vector2(0.5f), border)
    {
    }

    /// <summary>A plain square to tint.</summary>
    public static Sprite White => _white ??= new Sprite(Texture.White);

    public Texture Texture { get; }

    public Rect Source { get; }

    public Vector2 Pivot { get; }

    public SliceBorder Border { get; }

    public float PackedScale { get; }

    /// <summary>The size of the drawing, which is also its native size in the interface.</summary>
    public Vector2 PixelSize { get; }

    /// <summary>The pivot in pixels of the drawing, from its bottom left.</summary>
    public Vector2 PixelPivot => Pivot * PixelSize;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>What the sprite covers around its pivot, in world units.</summary>
    public Rect Bounds => AroundPivot(Size);

    internal SKRect Texels => Source.ToSkia();

    /// <summary>A rectangle of the given size that has the sprite's pivot at the origin.</summary>
    public Rect AroundPivot(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The texel for a point of the sprite, given from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 TexelAt(Vector2 point) => new(Source.X + point.X * Source.Width, Source.Y + (1 - point.Y) * Source.Height);

    /// <summary>The colour at a point of the sprite, given from (0, 0) at its bottom left to (1, 1).</summary>
    public Color ColorAt(Vector2 point)
    {
        var texel = TexelAt(point);
        return Texture.GetPixel((int)texel.X, (int)texel.Y);
    }
}
