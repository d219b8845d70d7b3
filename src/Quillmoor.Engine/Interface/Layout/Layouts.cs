namespace Quillmoor.Engine.Interface;

/// <summary>
/// Runs the layout groups and size fitters: by itself before drawing, where something has changed, or at once when asked.
/// </summary>
public static class Layouts
{
    /// <summary>A layout can resize one that is anchored to it, which is then arranged in a further round.</summary>
    private const int MostRounds = 8;

    private static readonly List<LayoutDriver> Drivers = [];

    /// <summary>Has the layouts on a rectangle and around it redone before the next picture.</summary>
    public static void MarkDirty(LayoutRect rect)
    {
        rect.SceneObject.FirstEnabled<LayoutDriver>()?.MarkDirty();
        GroupAround(rect)?.MarkDirty();
    }

    /// <summary>Lays out a rectangle and everything below it now, so that sizes and positions can be read on the next line.</summary>
    public static void RebuildNow(LayoutRect rect) => Rebuild(rect, wholeTree: true);

    /// <summary>Does now whatever layout is due, anywhere.</summary>
    public static void Flush()
    {
        for (var round = 0; round < MostRounds && RebuildChanged(); round++)
        {
        }
    }

    /// <summary>What a rectangle asks for: its group's or else its graphic's size, as overruled by its hint.</summary>
    public static LayoutSize Measure(LayoutRect rect, Axis axis)
    {
        var owner = rect.SceneObject;
        var size = (owner.FirstEnabled<LayoutGroup>() ?? owner.FirstEnabled<IMeasurable>())?.Measure(axis) ?? default;
        size = owner.FirstEnabled<LayoutHint>()?.Overrule(size, axis) ?? size;
        return size with { Preferred = MathF.Max(size.Min, size.Preferred) };
    }

    /// <summary>Whether a layout group would place this child.</summary>
    public static bool TakesPart(LayoutRect child) =>
        child.SceneObject is { IsActiveSelf: true, IsDoomed: false } owner
        && owner.FirstEnabled<LayoutHint>() is not { IgnoreLayout: true };

    /// <summary>The size of a child that its group does not control: its own, or the one that its fitter is about to give it.</summary>
    internal static float OwnSize(LayoutRect child, Axis axis) =>
        child.SceneObject.FirstEnabled<SizeFitter>()?.Fits(axis) == true ? Measure(child, axis).Preferred : child.SizeDelta.Along(axis);

    internal static void Add(LayoutDriver driver) => Drivers.Add(driver);

    internal static void Remove(LayoutDriver driver) => Drivers.Remove(driver);

    private static bool RebuildChanged()
    {
        var any = false;
        for (var i = 0; i < Drivers.Count; i++)
        {
            if (!Drivers[i].NeedsArranging)
                continue;

            var root = Drivers[i].LayoutRect;
            while (GroupAround(root) is { } group && TakesPart(root))
                root = group.LayoutRect;

            Rebuild(root, wholeTree: false);
            any = true;
        }

        return any;
    }

    private static LayoutGroup? GroupAround(LayoutRect rect) => rect.Parent?.SceneObject.FirstEnabled<LayoutGroup>();

    private static void Rebuild(LayoutRect root, bool wholeTree)
    {
        Arrange(root, Axis.Horizontal, wholeTree);
        Arrange(root, Axis.Vertical, wholeTree);
    }

    private static void Arrange(Transform node, Axis axis, bool wholeTree)
    {
        var owner = node.SceneObject;
        if (!wholeTree && owner.FirstEnabled<LayoutDriver>() is null)
            return;

        // A fitter settles the size in which the group on the same object then works.
        owner.FirstEnabled<SizeFitter>()?.Run(axis);
        foreach (var driver in owner.Each<LayoutDriver>())
        {
            if (driver is not SizeFitter)
                driver.Run(axis);
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i).SceneObject.IsActiveSelf)
                Arrange(node.GetChild(i), axis, wholeTree);
        }

        if (axis == Axis.Vertical)
        {
            foreach (var driver in owner.Each<LayoutDriver>())
                driver.MarkArranged();
        }
    }
}
