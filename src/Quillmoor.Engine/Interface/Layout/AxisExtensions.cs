namespace Quillmoor.Engine.Interface;

/// <summary>Lets layout code be written once for both axes.</summary>
public static class AxisExtensions
{
    /// <summary>0 at the left or top, 0.5 in the middle, 1 at the right or bottom.</summary>
    public static float Along(this Alignment alignment, Axis axis) =>
        (axis == Axis.Horizontal ? (int)alignment % 3 : (int)alignment / 3) * 0.5f;

    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);

    /// <summary>Anchors a rectangle to its parent's left or top edge, at that distance from it and with that size.</summary>
    public static void PlaceAlong(this LayoutRect rect, Axis axis, float distance, float size)
    {
        var isHorizontal = axis == Axis.Horizontal;
        var edge = isHorizontal ? 0 : 1;
        var position = isHorizontal ? distance + size * rect.Pivot.X : -distance - size * (1 - rect.Pivot.Y);
        rect.AnchorMin = rect.AnchorMin.With(axis, edge);
        rect.AnchorMax = rect.AnchorMax.With(axis, edge);
        rect.SizeDelta = rect.SizeDelta.With(axis, size);
        rect.AnchoredPosition = rect.AnchoredPosition.With(axis, position);
    }

    /// <summary>Gives a rectangle a width or a height, whatever its anchors are.</summary>
    public static void ResizeAlong(this LayoutRect rect, Axis axis, float size)
    {
        var growth = size - rect.Rect.Size.Along(axis);
        if (MathF.Abs(growth) > 0.001f)
            rect.SizeDelta = rect.SizeDelta.With(axis, rect.SizeDelta.Along(axis) + growth);
    }
}
