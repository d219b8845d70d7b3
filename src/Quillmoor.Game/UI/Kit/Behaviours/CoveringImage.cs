namespace Quillmoor.UI;

/// <summary>Covers its rectangle with a sprite in its own proportions. What does not fit runs over the edges, off the screen.</summary>
public sealed class CoveringImage : Image
{
    protected override void Draw(Painter painter)
    {
        if (MeshSprite is not { } sprite)
            return;

        var scale = LayoutRect.Size / sprite.PixelSize;
        painter.DrawSprite(sprite, Rect.Around(LayoutRect.Rect.Center, sprite.PixelSize * MathF.Max(scale.X, scale.Y)), Color);
    }
}
