namespace Quillmoor.UI;

/// <summary>Covers its rectangle with a sprite in its own proportions. What does not fit runs over the edges, off the screen.</summary>
public sealed class CoveringImage : Image
{
    /// <summary>Keeps the sprite's foot on the rectangle's foot, so that a wider screen cuts off only its top.</summary>
    public bool KeepsFoot { get; set; }

    protected override void Draw(Painter painter)
    {
        if (MeshSprite is not { } sprite)
            return;

        var scale = LayoutRect.Size / sprite.PixelSize;
        var size = sprite.PixelSize * MathF.Max(scale.X, scale.Y);
        var area = LayoutRect.Rect;
        var centre = KeepsFoot ? area.Center with { Y = area.Center.Y + (size.Y - area.Size.Y) / 2 } : area.Center;
        painter.DrawSprite(sprite, Rect.Around(centre, size), Color);
    }
}
