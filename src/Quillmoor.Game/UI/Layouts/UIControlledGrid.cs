/*
 * Places equal cells in rows or columns when CalculateLayout is called, and may then resize its
 * rectangle along one axis. That call sets the size inputs of both axes before it places the
 * children, one axis at a time through the same helpers. The number of cells along an axis comes
 * from the inner size or from a fixed count.
 */
using Corner = Quillmoor.UI.UIHorizontalGridLayout.Corner;

namespace Quillmoor.UI;

/// <summary>A grid that is laid out on request, and can then size itself to its cells.</summary>
public sealed class UIControlledGrid : UIControlledLayout
{
    /// <summary>Lets a cell that just fits survive rounding.</summary>
    private const float Slack = 0.001f;

    public Vector2 cellSize = new(100);
    public Vector2 spacing;
    public Corner startCorner;

    /// <summary>Horizontal fills rows first; vertical, columns.</summary>
    public Axis startAxis;

    public Constraint m_Constraint;
    /// <summary>
    /// Divides the child count in the fixed modes, so it must be at least 1 there; Flexible ignores
    /// it.
    /// </summary>
    public int m_ConstraintCount = 2;
    public bool m_resizeContainer = true;

    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    public override void CalculateLayout()
    {
        base.CalculateLayout();
        var columns = m_Constraint == Constraint.Flexible ? 1 : CellsAlong(Axis.Horizontal);
        SetLayoutInputForAxis(padding.Total(Axis.Horizontal) + Extent(Axis.Horizontal, columns), Axis.Horizontal);
        CalculateLayoutInputVertical();
        SetLayoutHorizontal();
        SetLayoutVertical();
        if (!m_resizeContainer || m_Constraint == Constraint.Flexible)
            return;

        // With the rows fixed, more children mean more columns, so the width follows them; with
        // the columns fixed, the height does.
        var growing = m_Constraint == Constraint.FixedRowCount ? Axis.Horizontal : Axis.Vertical;
        LayoutRect.ResizeAlong(growing, GetTotalSize(growing));
    }

    public override void CalculateLayoutInputVertical()
    {
        var rows = m_Constraint == Constraint.Flexible ? LinesOf(CellsAlong(Axis.Horizontal)) : CellsAlong(Axis.Vertical);
        SetLayoutInputForAxis(padding.Total(Axis.Vertical) + Extent(Axis.Vertical, rows), Axis.Vertical);
    }

    public override void SetLayoutHorizontal() => PlaceCells(Axis.Horizontal, startCorner is Corner.UpperRight or Corner.LowerRight);

    public override void SetLayoutVertical() => PlaceCells(Axis.Vertical, startCorner is Corner.LowerLeft or Corner.LowerRight);

    private void PlaceCells(Axis axis, bool mirrored)
    {
        if (rectChildren.Count == 0)
            return;

        var perLine = CellsAlong(startAxis);
        // Only cells in use are measured and mirrored: two children in a row with room for five
        // give 2, and mirrored they take places 1 and 0.
        var used = Math.Min(CellsAlong(axis), axis == startAxis ? rectChildren.Count : LinesOf(perLine));
        var start = GetStartOffset(axis, Extent(axis, used));
        for (var i = 0; i < rectChildren.Count; i++)
        {
            var index = axis == startAxis ? i % perLine : i / perLine;
            var place = mirrored ? used - 1 - index : index;
            SetChildAlongAxis(rectChildren[i], axis, start + place * Step(axis), cellSize.Along(axis));
        }
    }

    /// <summary>
    /// With an inner size of 320, cells of 100 and spacing of 10, (320 + 10) / 110 gives 3, since
    /// the last cell needs no gap after it.
    /// </summary>
    private int CellsAlong(Axis axis) => (m_Constraint, axis) switch
    {
        (Constraint.Flexible, _) when Step(axis) <= 0 => int.MaxValue,
        (Constraint.Flexible, _) => Math.Max(1, Maths.Floor((InnerSize(axis) + spacing.Along(axis) + Slack) / Step(axis))),
        (Constraint.FixedColumnCount, Axis.Horizontal) or (Constraint.FixedRowCount, Axis.Vertical) => m_ConstraintCount,
        _ => LinesOf(m_ConstraintCount),
    };

    /// <summary>
    /// Rounds up: 7 children at 3 per line give 6 / 3 + 1 = 3. Without the check, an empty grid
    /// would count one line.
    /// </summary>
    private int LinesOf(int perLine) => rectChildren.Count == 0 ? 0 : (rectChildren.Count - 1) / perLine + 1;

    private float Step(Axis axis) => (cellSize + spacing).Along(axis);

    private float Extent(Axis axis, int cells) => cells * Step(axis) - spacing.Along(axis);
}
