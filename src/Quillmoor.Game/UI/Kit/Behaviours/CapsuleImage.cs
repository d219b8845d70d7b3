namespace Quillmoor.UI;

/// <summary>A sprite that stretches in the middle only, and whose ends are scaled with its height.</summary>
public sealed class CapsuleImage : Image
{
    public CapsuleImage() => Mode = ImageMode.Sliced;

    protected override void Draw(Painter painter)
    {
        if (MeshSprite is { } sprite)
            BorderScale = LayoutRect.Size.Y / sprite.PixelSize.Y;
        base.Draw(painter);
    }
}
