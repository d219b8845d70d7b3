namespace Quillmoor.Engine.Interface;

/// <summary>Shows, and lets the pointer hit, only those parts of its object and its children that lie inside its rectangle.</summary>
public sealed class ClipRect : Widget, IHitFilter
{
    public Insets Padding { get; set; }

    internal Rect Window => Padding.Shrink(LayoutRect.Rect);

    public bool AcceptsHit(Vector2 localPoint) => Window.Contains(localPoint);
}
