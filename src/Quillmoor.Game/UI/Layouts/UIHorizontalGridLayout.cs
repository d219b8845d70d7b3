namespace Quillmoor.UI;

/// <summary>Puts its children in one row of equal cells, with a gap after each group, and can bend the row into a fan.</summary>
public sealed class UIHorizontalGridLayout : LayoutGroup
{
    private Corner m_StartCorner;
    private Vector2 m_CellSize = new(100);
    private Vector2 m_Spacing;
    private int m_ConstraintCount = 3;
    private float m_GroupsSpace;
    private float m_CurveScale;
    private bool m_CurveRotation = true;

    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    /// <summary>A corner on the right fills the row from the right.</summary>
    public Corner startCorner { get => m_StartCorner; set => SetLayout(ref m_StartCorner, value); }

    public Vector2 cellSize { get => m_CellSize; set => SetLayout(ref m_CellSize, value); }

    /// <summary>The gap between cells. Its height lowers a curved row.</summary>
    public Vector2 spacing { get => m_Spacing; set => SetLayout(ref m_Spacing, value); }

    /// <summary>The number of cells in a group.</summary>
    public int constraintCount { get => m_ConstraintCount; set => SetLayout(ref m_ConstraintCount, Math.Max(1, value)); }

    public float groupsSpace { get => m_GroupsSpace; set => SetLayout(ref m_GroupsSpace, MathF.Max(0, value)); }

    /// <summary>The radius of the arc; 0 keeps the row straight.</summary>
    public float curveScale { get => m_CurveScale; set => SetLayout(ref m_CurveScale, value); }

    /// <summary>Whether each cell is turned to follow the arc.</summary>
    public bool curveRotation { get => m_CurveRotation; set => SetLayout(ref m_CurveRotation, value); }

    /// <summary>Asks for one cell, however many children there are.</summary>
    public override LayoutSize Measure(Axis axis) => default(LayoutSize) + (Padding.Total(axis) + m_CellSize.Along(axis));

    protected override void Arrange(Axis axis)
    {
        var cells = CollectChildren();
        if (axis == Axis.Horizontal)
            SetLayoutHorizontal(cells);
        else
            SetLayoutVertical(cells);
    }

    private void SetLayoutHorizontal(List<LayoutRect> cells)
    {
        var step = m_CellSize.X + m_Spacing.X;
        var start = StartOffset(Axis.Horizontal, cells.Count * step - m_Spacing.X);
        for (var i = 0; i < cells.Count; i++)
        {
            var column = m_StartCorner is Corner.UpperRight or Corner.LowerRight ? cells.Count - 1 - i : i;
            cells[i].PlaceAlong(Axis.Horizontal, start + column * step + i / m_ConstraintCount * m_GroupsSpace, m_CellSize.X);
        }
    }

    private void SetLayoutVertical(List<LayoutRect> cells)
    {
        var start = StartOffset(Axis.Vertical, m_CellSize.Y);
        var isCurved = !Maths.IsNear(m_CurveScale, 0);
        foreach (var cell in cells)
        {
            var x = cell.LocalPosition.X;
            var drop = m_CurveScale - MathF.Sqrt(MathF.Abs(m_CurveScale * m_CurveScale - x * x)) + (cells.Count - 1) * m_Spacing.Y;
            cell.PlaceAlong(Axis.Vertical, isCurved ? start + drop : start, m_CellSize.Y);
            if (isCurved && m_CurveRotation)
                cell.LocalAngles = new Vector3(0, 0, -MathF.Asin(Math.Clamp(x / m_CurveScale, -1, 1)) * Maths.RadiansToDegrees);
        }
    }
}
