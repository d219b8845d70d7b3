using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

public sealed partial class Painter
{
    /// <summary>Stretches a sprite's middle and edges while its corners keep their size, shrinking only where they would not fit.</summary>
    /// <param name="sprite">The sprite, with its border.</param>
    /// <param name="area">What to cover.</param>
    /// <param name="tint">Multiplies the sprite's colours.</param>
    /// <param name="unitsPerPixel">Local units to a pixel of the drawing: 1 in the interface, 0.01 in the world.</param>
    /// <param name="fillCenter">False leaves only the frame.</param>
    public void DrawSliced(Sprite sprite, Rect area, Color tint, float unitsPerPixel = 1, bool fillCenter = true)
    {
        var (border, texels, density) = (sprite.Border, sprite.Texels, sprite.PackedScale);
        var across = Fit(area.Width, border.Left + border.Right, unitsPerPixel);
        var up = Fit(area.Height, border.Bottom + border.Top, unitsPerPixel);
        var (right, top) = (area.XMax, area.YMax);

        ReadOnlySpan<float> x = [area.X, area.X + border.Left * across, right - border.Right * across, right];
        ReadOnlySpan<float> y = [area.Y, area.Y + border.Bottom * up, top - border.Top * up, top];
        ReadOnlySpan<float> u = [texels.Left, texels.Left + border.Left * density, texels.Right - border.Right * density, texels.Right];
        ReadOnlySpan<float> v = [texels.Bottom, texels.Bottom - border.Bottom * density, texels.Top + border.Top * density, texels.Top];

        // Stretched edges and middles say nothing of how large the picture is drawn; the margins, which keep their size, do.
        var marginsDrawn = Math.Max(Math.Abs(across) * new Vector2(Matrix.M11, Matrix.M12).Length(),
            Math.Abs(up) * new Vector2(Matrix.M21, Matrix.M22).Length()) / density;
        if (marginsDrawn > 0)
            sprite.Texture.NoteDrawn(marginsDrawn);
        _notesDrawnSize = marginsDrawn == 0;
        try
        {
            for (var column = 0; column < 3; column++)
            {
                for (var row = 0; row < 3; row++)
                {
                    if (fillCenter || column != 1 || row != 1)
                    {
                        var cell = new Rect(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
                        DrawPart(sprite, AtLeastOneTexel(new SKRect(u[column], v[row + 1], u[column + 1], v[row])), cell, tint);
                    }
                }
            }
        }
        finally
        {
            _notesDrawnSize = true;
        }
    }

    /// <summary>Repeats a sprite over an area from its bottom left, cutting the last row and column to fit.</summary>
    public void DrawTiled(Sprite sprite, Rect area, Color tint, float unitsPerPixel = 1)
    {
        var tile = sprite.PixelSize * unitsPerPixel;
        if (tile.X <= 0 || tile.Y <= 0)
            return;

        // Half a texel in from each side, or the atlas's empty gutter would show as seams.
        var texels = SKRect.Inflate(sprite.Texels, -0.5f, -0.5f);
        for (var y = 0f; y < area.Height; y += tile.Y)
        {
            for (var x = 0f; x < area.Width; x += tile.X)
            {
                var size = Vector2.Min(tile, new Vector2(area.Width - x, area.Height - y));
                var kept = size / tile * new Vector2(texels.Width, texels.Height);
                var part = new SKRect(texels.Left, texels.Bottom - kept.Y, texels.Left + kept.X, texels.Bottom);
                DrawPart(sprite, part, new Rect(area.X + x, area.Y + y, size.X, size.Y), tint);
            }
        }
    }

    private static float Fit(float length, float margins, float unitsPerPixel) =>
        MathF.CopySign(margins > 0 ? Math.Min(unitsPerPixel, Math.Abs(length) / margins) : 0, length);

    // Margins that meet leave no middle to stretch: use the texel where they meet.
    private static SKRect AtLeastOneTexel(SKRect texels) =>
        SKRect.Inflate(texels, Math.Max(0, 1 - texels.Width) / 2, Math.Max(0, 1 - texels.Height) / 2);
}
