/*
 * Replaces single numbers of the size that Layouts.Measure takes from a group or graphic, and can
 * have Layouts.TakesPart leave the element out.
 */
namespace Quillmoor.Engine.Interface;

/// <summary>Overrules what an element asks of the layout around it, or takes the element out of that layout.</summary>
public sealed class LayoutHint : Widget
{
    public bool IgnoreLayout { get; set => SetLayout(ref field, value); }

    public float? MinWidth { get; set => SetLayout(ref field, value); }

    public float? MinHeight { get; set => SetLayout(ref field, value); }

    public float? PreferredWidth { get; set => SetLayout(ref field, value); }

    public float? PreferredHeight { get; set => SetLayout(ref field, value); }

    public float? FlexibleWidth { get; set => SetLayout(ref field, value); }

    public float? FlexibleHeight { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Null keeps the measured number, while 0 replaces it. A measured (20, 80, 0) with MinWidth
    /// 100 gives (100, 80, 0), whose preferred width Layouts.Measure then raises to 100.
    /// </summary>
    internal LayoutSize Overrule(LayoutSize size, Axis axis) => axis == Axis.Horizontal
        ? new LayoutSize(MinWidth ?? size.Min, PreferredWidth ?? size.Preferred, FlexibleWidth ?? size.Flexible)
        : new LayoutSize(MinHeight ?? size.Min, PreferredHeight ?? size.Preferred, FlexibleHeight ?? size.Flexible);

    protected override void OnEnabled() => Layouts.MarkDirty(LayoutRect);

    protected override void OnDisabled() => Layouts.MarkDirty(LayoutRect);
}
