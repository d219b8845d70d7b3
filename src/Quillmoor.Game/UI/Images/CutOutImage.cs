namespace Quillmoor.UI;

/// <summary>An image with a rectangular hole through which taps reach what lies below.</summary>
public class CutOutImage : CustomShapeImage
{
    /// <summary>The hole, in the image's own space.</summary>
    public Rect borderRect;

    public void SetTargetRect(Rect border) => borderRect = border;

    protected override bool IsSolidAt(Vector2 localPoint) => borderRect.IsEmpty || !borderRect.Contains(localPoint);
}
