namespace Quillmoor.UI;

/// <summary>The fill of a bar that runs upwards in bands. Its own sprite is the first; each part takes over at its share.</summary>
public sealed class ComplexImage : Image
{
    /// <summary>The bands, from the bottom up.</summary>
    public List<SpritePart> sprites = [];

    protected override void Draw(Painter painter)
    {
        var band = new SpritePart(Sprite, 0);
        foreach (var next in sprites)
        {
            DrawBand(painter, band, next.fillAmount);
            band = next;
        }

        DrawBand(painter, band, 1);
    }

    private void DrawBand(Painter painter, SpritePart band, float end)
    {
        var share = MathF.Min(end, FillAmount) - band.fillAmount;
        if (band.sprite == null || share <= 0)
            return;

        var area = LayoutRect.Rect;
        painter.PushClip(area with { Y = area.Y + area.Height * band.fillAmount, Height = area.Height * share });
        painter.DrawSliced(band.sprite, new Rect(area.Min - band.uvOffset * area.Size, area.Size), Color, BorderScale, FillCenter);
        painter.Pop();
    }

    /// <summary>A sprite, the share of the bar from which it shows, and how far it is shifted, in shares of the bar.</summary>
    public readonly record struct SpritePart(Sprite? sprite, float fillAmount, Vector2 uvOffset = default);
}
