namespace Quillmoor.Engine.Interface;

/// <summary>Stretches a whole texture over its rectangle: a video frame, a downloaded picture. Without one it draws nothing.</summary>
public class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    protected internal override Rect? PaintedArea => LayoutRect.Rect;

    protected internal override void Draw(Painter painter)
    {
        if (Texture is { } texture)
            painter.DrawTexture(texture, LayoutRect.Rect, Color);
    }
}
