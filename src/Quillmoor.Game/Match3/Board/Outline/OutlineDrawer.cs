namespace Quillmoor.Match3.Board;

/// <summary>Draws the board's border: an outer and an inner line around its outside edge and around every hole in it.</summary>
public sealed class OutlineDrawer : Component
{
    public enum Direction { Left = 0, Up = 1, Right = 2, Down = 3 }

    public LineView? lineRendererPrefabOuter;
    public LineView? lineRendererPrefabInner;
    public List<((int X, int Y) Cell, Direction Side)> checkedSlots = [];
    public Direction outerStartDirection = Direction.Left;
    public Direction innerStartDirection = Direction.Right;
    public float offsetXOuter = 0.48f, offsetYOuter = 0.56f;
    public float offsetXInner = 0.39f, offsetYInner = 0.47f;

    private readonly List<SceneObject> _lines = [];

    public static OutlineDrawer? main;

    protected override void OnWake() => main = this;

    protected override void OnDestroyed()
    {
        if (main == this)
            main = null;
    }

    /// <summary>Traces the board once it is built; a new board is traced again.</summary>
    public void DrawOutline()
    {
        foreach (var line in _lines)
        {
            if (line != null)
                line.Destroy();
        }

        _lines.Clear();
        checkedSlots.Clear();
        var board = FieldAssistant.main;
        if (board == null || board.field == null)
            return;

        for (var x = -1; x < board.field.width; x++)
        {
            for (var y = -1; y < board.field.height; y++)
            {
                if (!checkedSlots.Contains(((x, y), outerStartDirection)) && IsSlotEmpty(x, y) && !IsSlotEmpty(x - 1, y) && !IsSlotEmpty(x, y - 1))
                    DrawLine(x, y, outer: true);
                if (!checkedSlots.Contains(((x, y), innerStartDirection)) && IsSlotEmpty(x, y) && !IsSlotEmpty(x + 1, y + 1)
                    && IsSlotEmpty(x + 1, y) && IsSlotEmpty(x, y + 1))
                    DrawLine(x, y, outer: false);
            }
        }
    }

    public void DrawLine(int x, int y, bool outer)
    {
        var outerPoints = new List<Vector3>();
        var innerPoints = new List<Vector3>();
        var start = (x, y);
        var direction = outerStartDirection;
        if (!outer)
        {
            CheckSlot((x, y), innerStartDirection);
            AddCorner(outerPoints, innerPoints, (x, y), innerStartDirection);
            start = (NextX(x, innerStartDirection), NextY(y, innerStartDirection));
            direction = innerStartDirection;
        }

        FindPoints((x, y), start, direction, outer, outerPoints, innerPoints);
        MakeLine(lineRendererPrefabInner, innerPoints, "OutlineInner");
        MakeLine(lineRendererPrefabOuter, outerPoints, "OutlineOuter");
    }

    private void MakeLine(LineView? template, List<Vector3> points, string name)
    {
        if (template == null || points.Count == 0)
            return;
        var line = template.Copy(Transform);
        line.SceneObject.Name = name;
        line.SceneObject.SetActive(true);
        line.UsesWorldSpace = true;
        line.Loop = true;
        line.SetPoints(points);
        _lines.Add(line.SceneObject);
    }

    public void FindPoints((int X, int Y) first, (int X, int Y) cell, Direction direction, bool outer, List<Vector3> outerPoints, List<Vector3> innerPoints)
    {
        var guard = 4 * (FieldAssistant.width + 2) * (FieldAssistant.height + 2) * 4;
        while (guard-- > 0)
        {
            var ahead = (NextX(cell.X, direction), NextY(cell.Y, direction));
            var previous = PreviousDirection(direction);
            var side = (NextX(cell.X, previous), NextY(cell.Y, previous));
            if (cell == first && checkedSlots.Contains((first, direction)))
                return;

            if (IsSlotEmpty(cell.X, cell.Y) == IsSlotEmpty(side.Item1, side.Item2))
            {
                CheckSlot(cell, previous);
                AddCorner(outerPoints, innerPoints, cell, previous);
                cell = side;
                direction = previous;
                continue;
            }

            if (ahead == first && (!outer || direction == outerStartDirection))
                return;
            if (IsSlotEmpty(cell.X, cell.Y) != IsSlotEmpty(ahead.Item1, ahead.Item2))
            {
                CheckSlot(cell, direction);
                AddCorner(outerPoints, innerPoints, cell, direction);
                direction = NextDirection(direction);
            }
            else
            {
                cell = ahead;
            }
        }
    }

    public void CheckSlot((int X, int Y) cell, Direction direction) => checkedSlots.Add((cell, direction));

    private void AddCorner(List<Vector3> outerPoints, List<Vector3> innerPoints, (int X, int Y) cell, Direction direction)
    {
        outerPoints.Add(PointFromXY(cell.X, cell.Y, direction, offsetXOuter, offsetYOuter));
        innerPoints.Add(PointFromXY(cell.X, cell.Y, direction, offsetXInner, offsetYInner));
    }

    /// <summary>The corner of a cell for a direction: the diagonal neighbour's centre, moved back by the offsets.</summary>
    public Vector3 PointFromXY(int x, int y, Direction direction, float ox, float oy)
    {
        var previous = PreviousDirection(direction);
        var rx = NextX(NextX(x, previous), direction);
        var ry = NextY(NextY(y, previous), direction);
        return PointFromSlot(rx, ry) + Opposite(direction) switch
        {
            Direction.Left => new Vector3(-ox, -oy, 0),
            Direction.Up => new Vector3(-ox, oy, 0),
            Direction.Right => new Vector3(ox, oy, 0),
            _ => new Vector3(ox, -oy, 0),
        };
    }

    public Vector3 PointFromSlot(int x, int y) => new(GetSlotPosX(x), GetSlotPosY(y), 0);

    public float GetSlotPosX(int x) => FieldAssistant.main.GetSlotPosX(x);

    public float GetSlotPosY(int y) => FieldAssistant.main.GetSlotPosY(y);

    /// <summary>No cell, or a passable one.</summary>
    public bool IsSlotEmpty(int x, int y) => FieldAssistant.main.GetSlot(x, y) is not { passable: false };

    public static int NextX(int x, Direction direction) => direction switch
    {
        Direction.Left => x - 1,
        Direction.Right => x + 1,
        Direction.Up or Direction.Down => x,
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    };

    public static int NextY(int y, Direction direction) => direction switch
    {
        Direction.Up => y + 1,
        Direction.Down => y - 1,
        Direction.Left or Direction.Right => y,
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    };

    public static Direction NextDirection(Direction direction) => direction switch
    {
        Direction.Left => Direction.Up,
        Direction.Up => Direction.Right,
        Direction.Right => Direction.Down,
        Direction.Down => Direction.Left,
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    };

    public static Direction PreviousDirection(Direction direction) => direction switch
    {
        Direction.Left => Direction.Down,
        Direction.Up => Direction.Left,
        Direction.Right => Direction.Up,
        Direction.Down => Direction.Right,
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    };

    private static Direction Opposite(Direction direction) => NextDirection(NextDirection(direction));
}
