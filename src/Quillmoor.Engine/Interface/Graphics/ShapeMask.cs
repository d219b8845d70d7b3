namespace Quillmoor.Engine.Interface;

/// <summary>
/// Cuts its children to the shape of the image on its object. It costs a layer: for a large area use a <see cref="ClipRect"/>.
/// </summary>
public sealed class ShapeMask : Widget, IHitFilter
{
    /// <summary>Whether the image itself is drawn too, behind the children.</summary>
    public bool ShowImage { get; set; } = true;

    public bool AcceptsHit(Vector2 localPoint) => LayoutRect.Rect.Contains(localPoint);

    internal void Push(Painter painter)
    {
        if (SceneObject.Get<Image>() is { Sprite: { } shape } image)
            painter.PushMask(shape, LayoutRect.Rect, image.BorderScale);
        else
            painter.PushClip(LayoutRect.Rect);
    }
}
