namespace Quillmoor.Engine.Interface;

/// <summary>Places its children, in sibling order. A group of another shape overrides <see cref="Measure"/> and <c>Arrange</c>.</summary>
public abstract class LayoutGroup : LayoutDriver, IMeasurable
{
    [NotCopied] private List<LayoutRect>? _children;

    public Insets Padding { get; set => SetLayout(ref field, value); }

    public Alignment ChildAlignment { get; set => SetLayout(ref field, value); } = Alignment.MiddleCenter;

    public abstract LayoutSize Measure(Axis axis);

    /// <summary>The children that take part: active, not about to be destroyed, and not hinted away. The list is reused.</summary>
    protected List<LayoutRect> CollectChildren()
    {
        _children ??= [];
        _children.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is LayoutRect child && Layouts.TakesPart(child))
                _children.Add(child);
        }

        return _children;
    }

    /// <summary>The width or height inside the padding.</summary>
    protected float InnerSize(Axis axis) => LayoutRect.Rect.Size.Along(axis) - Padding.Total(axis);

    /// <summary>The distance from the left or top edge at which content of that size starts, by the padding and the alignment.</summary>
    protected float StartOffset(Axis axis, float contentSize) =>
        Padding.Leading(axis) + (InnerSize(axis) - contentSize) * ChildAlignment.Along(axis);

    private protected override int ObserveState()
    {
        var state = base.ObserveState();
        foreach (var child in CollectChildren())
            state = HashCode.Combine(state, child, child.SizeDelta, child.Pivot);

        return state;
    }
}
