namespace Quillmoor.UI;

/// <summary>An image that shows nothing, rather than a white box, while it has no sprite.</summary>
public sealed class SpriteImage : Image
{
    protected override void Draw(Painter painter)
    {
        if (MeshSprite != null)
            base.Draw(painter);
    }
}
