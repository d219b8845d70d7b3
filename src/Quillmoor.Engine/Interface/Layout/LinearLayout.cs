/*
 * Places children one after another along Direction and aligns each by itself on the other axis.
 * Request turns a child into a minimum, preferred and flexible size; MeasureChildren sums these
 * along the line and takes the largest across it. ArrangeInLine starts from the same sum to decide
 * how far the children shrink or grow, so measuring and placing have to agree.
 */
namespace Quillmoor.Engine.Interface;

/// <summary>Lines its children up along one axis. They keep their own sizes unless the group is told to control them.</summary>
public abstract class LinearLayout : LayoutGroup
{
    public float Spacing { get; set => SetLayout(ref field, value); }

    /// <summary>Whether the children get the widths that they ask for (see <see cref="LayoutHint"/>), as far as there is room.</summary>
    public bool ControlWidth { get; set => SetLayout(ref field, value); }

    public bool ControlHeight { get; set => SetLayout(ref field, value); }

    /// <summary>Whether spare width is shared among all children: controlled ones grow, the others spread out.</summary>
    public bool ExpandWidth { get; set => SetLayout(ref field, value); }

    public bool ExpandHeight { get; set => SetLayout(ref field, value); }

    /// <summary>Whether the last child comes first.</summary>
    public bool Reverse { get; set => SetLayout(ref field, value); }

    private protected abstract Axis Direction { get; }

    public override LayoutSize Measure(Axis axis) => MeasureChildren(CollectChildren(), axis) + Padding.Total(axis);

    protected override void Arrange(Axis axis)
    {
        if (axis == Direction)
            ArrangeInLine(CollectChildren(), axis);
        else
            ArrangeAcross(CollectChildren(), axis);
    }

    private LayoutSize MeasureChildren(List<LayoutRect> children, Axis axis)
    {
        var total = default(LayoutSize);
        foreach (var child in children)
            total = axis == Direction ? total + Request(child, axis) : LayoutSize.Max(total, Request(child, axis));

        // Gaps lie only between children: three with a spacing of 10 add 20 to both minimum and
        // preferred, and an empty list adds none.
        return axis == Direction ? total + Spacing * Math.Max(0, children.Count - 1) : total;
    }

    private void ArrangeInLine(List<LayoutRect> children, Axis axis)
    {
        var total = MeasureChildren(children, axis);
        var room = InnerSize(axis);
        // 0 gives minimum sizes, 1 preferred ones. Minimum 100, preferred 200 and room 150 give
        // 0.5; with less room than the minimum it stays 0 and the line overflows.
        var comfort = total.Preferred > total.Min ? Math.Clamp((room - total.Min) / (total.Preferred - total.Min), 0, 1) : 0;
        var spare = total.Flexible > 0 ? MathF.Max(0, room - total.Preferred) : 0;
        var position = StartOffset(axis, float.Lerp(total.Min, total.Preferred, comfort) + spare);

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[Reverse ? children.Count - 1 - i : i];
            var request = Request(child, axis);
            // Spare 100 with flexible 1 and 3 adds 25 and 75. Spare is positive only if the total
            // flexible is, so the check also prevents a division by zero.
            var slot = float.Lerp(request.Min, request.Preferred, comfort) + (spare > 0 ? spare * request.Flexible / total.Flexible : 0);
            var size = Controls(axis) ? slot : request.Preferred;
            child.PlaceAlong(axis, position + (slot - size) * ChildAlignment.Along(axis), size);
            position += slot + Spacing;
        }
    }

    private void ArrangeAcross(List<LayoutRect> children, Axis axis)
    {
        var room = InnerSize(axis);
        foreach (var child in children)
        {
            var request = Request(child, axis);
            var wanted = Controls(axis) && request.Flexible > 0 ? room : MathF.Min(request.Preferred, room);
            // The minimum is applied last, so it wins over the room and the child may stick out.
            var size = MathF.Max(request.Min, wanted);
            child.PlaceAlong(axis, StartOffset(axis, size), size);
        }
    }

    private LayoutSize Request(LayoutRect child, Axis axis)
    {
        // An uncontrolled child asks for its own size as both minimum and preferred, so neither
        // pass shrinks it.
        var request = Controls(axis) ? Layouts.Measure(child, axis) : default(LayoutSize) + Layouts.OwnSize(child, axis);
        var expands = axis == Axis.Horizontal ? ExpandWidth : ExpandHeight;
        return expands ? request with { Flexible = MathF.Max(1, request.Flexible) } : request;
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlWidth : ControlHeight;
}
