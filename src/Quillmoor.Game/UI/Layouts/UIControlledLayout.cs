namespace Quillmoor.UI;

/// <summary>Lays out only the children that it is given, and only when asked: it takes no part in automatic layout.</summary>
public class UIControlledLayout : Component, IWithLayout
{
    public List<LayoutRect> rectChildren = [];
    public Insets padding;
    public Alignment childAlignment;

    private bool m_dirty;
    private Vector2 m_TotalSize;

    public virtual void CalculateLayoutInputVertical()
    {
    }

    public virtual void SetLayoutHorizontal()
    {
    }

    public virtual void SetLayoutVertical()
    {
    }

    public virtual void CalculateLayout() => m_dirty = false;

    public virtual void AddChild(LayoutRect rect) => AddChilds([rect]);

    public virtual void AddChilds(IEnumerable<LayoutRect> list)
    {
        rectChildren.AddRange(list);
        SetDirty();
    }

    public virtual void RemoveChild(LayoutRect rect)
    {
        rectChildren.Remove(rect);
        SetDirty();
    }

    public virtual void RemoveChilds(IEnumerable<LayoutRect> list)
    {
        rectChildren.RemoveAll(list.ToHashSet().Contains);
        SetDirty();
    }

    public void Clear()
    {
        rectChildren.Clear();
        SetDirty();
    }

    /// <summary>Has the layout redone when the component is next enabled.</summary>
    public void SetDirty() => m_dirty = true;

    /// <summary>Takes its active children as the ones to lay out.</summary>
    public void GetChilds() => rectChildren = [.. Transform.Children.OfType<LayoutRect>().Where(Layouts.TakesPart)];

    /// <summary>The room that the content needs, as of the last layout.</summary>
    public float GetTotalSize(Axis axis) => m_TotalSize.Along(axis);

    public void SetLayoutInputForAxis(float total, Axis axis) => m_TotalSize = m_TotalSize.With(axis, total);

    public float GetAlignmentOnAxis(Axis axis) => childAlignment.Along(axis);

    public float GetStartOffset(Axis axis, float requiredSpaceWithoutPadding) =>
        (InnerSize(axis) - requiredSpaceWithoutPadding) * GetAlignmentOnAxis(axis) + padding.Leading(axis);

    /// <summary>Places a child from the left or top edge. Without a size it keeps its own.</summary>
    protected static void SetChildAlongAxis(LayoutRect? rect, Axis axis, float pos, float? size = null)
    {
        if (rect != null)
            rect.PlaceAlong(axis, pos, size ?? rect.SizeDelta.Along(axis));
    }

    protected float InnerSize(Axis axis) => LayoutRect.Size.Along(axis) - padding.Total(axis);

    protected override void OnEnabled()
    {
        if (m_dirty)
            CalculateLayout();
    }
}
