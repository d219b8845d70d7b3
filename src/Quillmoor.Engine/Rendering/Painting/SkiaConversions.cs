/*
 * Converts colours, rectangles and transforms for Skia.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>Turns the engine's values into Skia's.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(color.ToArgb());

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Numerics multiplies row vectors and Skia column vectors, so M12 and M21 trade places.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
