/*
 * Paints one laid-out text onto a Skia canvas in successive passes, back to front. The silhouette
 * and face passes send each glyph through PaintGlyph, which maps its outline from font units to
 * pixels; underlines are drawn last, per character. SetMatrix replaces the canvas's matrix instead
 * of adding to it, so toPixels must carry the whole way from label to pixels.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Text;

/// <summary>
/// Draws the glyphs of a laid-out text: all shadows, then all outlines, then all faces, so that no rim cuts into a neighbour.
/// </summary>
internal sealed class GlyphPainter(SKCanvas canvas, Matrix3x2 toPixels, TextLayout layout, TextLook look)
{
    public const float ItalicSlant = 0.2f;

    private const float CapitalHeight = 0.72f * Face.UnitsPerEm;
    private const float UnderlineDrop = 0.1f;
    private const float UnderlineThickness = 0.06f;

    /// <summary>
    /// Outlines have Y pointing down; the negative scale turns it up, which Slant and the
    /// underline's negative Y rely on.
    /// </summary>
    private static readonly Matrix3x2 FromOutlineUnits = Matrix3x2.CreateScale(1f / Face.UnitsPerEm, -1f / Face.UnitsPerEm);
    private static readonly Matrix3x2 Slant = new(1, 0, ItalicSlant, 1, 0, 0);

    public void Paint()
    {
        // A stroke straddles the edge, hence twice the width: 0.05 gives a stroke of 0.1 em, half
        // of it outside the glyph. The shadow uses this paint too, so it grows with the outline.
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = look.Outline is null ? SKPaintStyle.Fill : SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * (look.Outline?.Width ?? 0) * Face.UnitsPerEm,
        };

        if (look.Shadow is { } shadow)
            PaintSilhouettes(rim, shadow.Color, shadow.Offset);

        if (look.Outline is { } outline)
            PaintSilhouettes(rim, outline.Color, Vector2.Zero);

        PaintFaces();
        PaintUnderlines();
    }

    private void PaintSilhouettes(SKPaint paint, Color color, Vector2 offset)
    {
        // Neighbours overlap, so a translucent colour is applied to the pass as a whole.
        using var translucency = new SKPaint { Color = color.ToSkia() };
        // At alpha 0.5, two glyphs drawn directly would overlap at 0.75; the layer keeps 0.5.
        var restorePoint = color.A < 1 ? canvas.SaveLayer(translucency) : canvas.Save();
        paint.Color = color.WithAlpha(1).ToSkia();
        foreach (var glyph in layout.Text.Glyphs)
            PaintGlyph(glyph, offset, paint);

        canvas.RestoreToCount(restorePoint);
    }

    private void PaintFaces()
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var gradient = look.Gradient is { } shades ? CreateShader(shades) : null;
        foreach (var glyph in layout.Text.Glyphs)
        {
            var tagColor = layout.Text.Styles[glyph.Character].Color;
            paint.Color = (tagColor ?? look.Color).ToSkia();
            // A tag's colour switches the gradient off for its glyph, as a shader would override
            // the paint's colour.
            paint.Shader = tagColor is null ? gradient : null;
            PaintGlyph(glyph, Vector2.Zero, paint);
        }
    }

    private void PaintUnderlines()
    {
        using var paint = new SKPaint();
        // Goes by character, not glyph, so that spaces are underlined too.
        for (var i = 0; i < Math.Min(layout.Text.Length, look.VisibleCharacters); i++)
        {
            var style = layout.Text.Styles[i];
            if (!style.Underline)
                continue;

            paint.Color = (style.Color ?? look.Color).ToSkia();
            SetMatrix(layout.PlacementOf(i));
            canvas.DrawRect(0, -UnderlineDrop - UnderlineThickness, layout.Text.Advances[i], UnderlineThickness, paint);
        }
    }

    private void PaintGlyph(Glyph glyph, Vector2 offset, SKPaint paint)
    {
        if (glyph.Character >= look.VisibleCharacters || glyph.Face.Outline(glyph.Id) is not { } outline)
            return;

        var shape = layout.Text.Styles[glyph.Character].Italic ? FromOutlineUnits * Slant : FromOutlineUnits;
        // Factors apply left to right: the offset follows the slant, so italics don't skew it, and
        // precedes the placement, so it's in font sizes.
        SetMatrix(shape * Matrix3x2.CreateTranslation(glyph.Offset + offset) * layout.PlacementOf(glyph.Character));
        canvas.DrawPath(outline, paint);
    }

    /// <summary>
    /// Spans baseline to capital height in outline units, so each glyph gets the full range; Clamp
    /// extends the end colours over accents and descenders.
    /// </summary>
    private SKShader CreateShader(TextGradient gradient) => SKShader.CreateLinearGradient(
        new SKPoint(0, -CapitalHeight),
        SKPoint.Empty,
        [(gradient.Top * look.Color).ToSkia(), (gradient.Bottom * look.Color).ToSkia()],
        SKShaderTileMode.Clamp);

    private void SetMatrix(Matrix3x2 toLabel) => canvas.SetMatrix((toLabel * toPixels).ToSkia());
}
