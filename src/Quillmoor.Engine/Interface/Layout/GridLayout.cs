namespace Quillmoor.Engine.Interface;

/// <summary>Puts its children in equal cells, row by row. With neither count set, a row holds as many cells as fit.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => SetLayout(ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => SetLayout(ref field, value); }

    /// <summary>A fixed number of columns, or 0.</summary>
    public int Columns { get; set => SetLayout(ref field, value); }

    /// <summary>A fixed number of rows, or 0. <see cref="Columns"/> wins over it.</summary>
    public int Rows { get; set => SetLayout(ref field, value); }

    /// <summary>Whether each column is filled before the next, instead of each row.</summary>
    public bool FillColumnsFirst { get; set => SetLayout(ref field, value); }

    /// <summary>Whether a last row that is not full is aligned by itself, instead of starting under the first column.</summary>
    public bool AlignLastRow { get; set => SetLayout(ref field, value); }

    public override LayoutSize Measure(Axis axis)
    {
        var (columns, rows) = Shape(CollectChildren().Count);
        var size = Extent(axis, axis == Axis.Horizontal ? columns : rows);
        var canReflow = axis == Axis.Horizontal && Columns <= 0 && Rows <= 0;
        return new LayoutSize(canReflow ? MathF.Min(size, CellSize.X) : size, size) + Padding.Total(axis);
    }

    protected override void Arrange(Axis axis)
    {
        var children = CollectChildren();
        var (columns, rows) = Shape(children.Count);
        for (var i = 0; i < children.Count; i++)
        {
            var (column, row) = FillColumnsFirst ? (i / rows, i % rows) : (i % columns, i / columns);
            var cellsInRow = AlignLastRow && !FillColumnsFirst ? Math.Min(columns, children.Count - row * columns) : columns;
            var (index, count) = axis == Axis.Horizontal ? (column, cellsInRow) : (row, rows);
            var distance = StartOffset(axis, Extent(axis, count)) + index * (CellSize + Spacing).Along(axis);
            children[i].PlaceAlong(axis, distance, CellSize.Along(axis));
        }
    }

    private static int LinesFor(int cells, int perLine) => (cells + perLine - 1) / perLine;

    private (int Columns, int Rows) Shape(int cells)
    {
        if (cells == 0)
            return (0, 0);

        if (Columns <= 0 && Rows > 0)
            return (LinesFor(cells, Rows), Math.Min(Rows, cells));

        var fitting = (InnerSize(Axis.Horizontal) + Spacing.X + 0.001f) / MathF.Max(1, CellSize.X + Spacing.X);
        var columns = Math.Clamp(Columns > 0 ? Columns : (int)fitting, 1, cells);
        return (columns, LinesFor(cells, columns));
    }

    private float Extent(Axis axis, int cells) => cells * CellSize.Along(axis) + Math.Max(0, cells - 1) * Spacing.Along(axis);
}
