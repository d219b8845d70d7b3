namespace Quillmoor.Match3.Board;

/// <summary>
/// Frames the board in wood along the outline of its cells and inside every hole: planks along the sides, rounded where they go round
/// a cell and mitred where they turn into a notch, with brass nails at the outer corners and along the longer sides.
/// </summary>
public sealed class OutlineDrawer : Component
{
    /// <summary>How far the wood reaches out from the cells, in world units: what the sprites are drawn to.</summary>
    public const float WoodWidth = 0.22f;

    /// <summary>A side gets a nail for every this many cells beyond the first few.</summary>
    private const int CellsPerNail = 3;

    /// <summary>A corner's nail sits on the middle of the rounded wood, this far from the cell's corner along each side.</summary>
    private const float CornerNailInset = WoodWidth * 0.4f;

    public Sprite? edge;
    public Sprite? outerCorner;
    public Sprite? innerCorner;
    public Sprite? nail;

    private readonly List<SceneObject> _pieces = [];

    public static OutlineDrawer? main;

    protected override void OnWake() => main = this;

    protected override void OnDestroyed()
    {
        if (main == this)
            main = null;
    }

    /// <summary>Frames the board once it is built; a new board is framed again.</summary>
    public void DrawOutline()
    {
        foreach (var piece in _pieces)
        {
            if (piece != null)
                piece.Destroy();
        }

        _pieces.Clear();
        var board = FieldAssistant.main;
        if (board == null || board.field == null)
            return;

        foreach (var loop in FrameOutline.Trace(board.field.width, board.field.height, IsCell))
        {
            for (var i = 0; i < loop.Length; i++)
                FrameSide(loop[i], loop[(i + 1) % loop.Length]);
        }
    }

    /// <summary>A slot that is there and holds chips; a passable one lets them fall through and is framed as a hole.</summary>
    private static bool IsCell(int x, int y) => FieldAssistant.Instance.GetSlot(x, y) is { passable: false };

    /// <summary>The planks from one turn to the next, and the corner at the far turn.</summary>
    private void FrameSide(FrameOutline.Turn from, FrameOutline.Turn to)
    {
        var (start, end) = (CornerOf(from), CornerOf(to));
        var along = Vector3.Normalize(end - start);
        var outward = new Vector3(-along.Y, along.X, 0);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(along.Y, along.X));
        var cells = Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));

        // Where the side turns into a notch, the corner's piece holds the last stretch of wood.
        var first = start + along * (from.Convex ? 0 : WoodWidth);
        var length = Vector3.Distance(start, end) - (from.Convex ? 0 : WoodWidth) - (to.Convex ? 0 : WoodWidth);
        if (edge != null && length > 0)
        {
            var piece = length / cells;
            for (var i = 0; i < cells; i++)
                Place("FrameEdge", edge, first + along * (piece * i), turn, new Vector3(piece / edge.Size.X, 1, 1), BoardOrder.Frame);
        }

        if ((to.Convex ? outerCorner : innerCorner) is { } corner)
            Place("FrameCorner", corner, end, turn, Vector3.One, BoardOrder.Frame + 1);
        if (nail == null)
            return;
        if (to.Convex)
            Place("FrameNail", nail, end + (along + outward) * CornerNailInset, Quaternion.Identity, Vector3.One, BoardOrder.Frame + 2);

        var nails = (cells - 1) / CellsPerNail;
        for (var i = 1; i <= nails; i++)
        {
            var at = start + (end - start) * ((float)i / (nails + 1)) + outward * (WoodWidth / 2);
            Place("FrameNail", nail, at, Quaternion.Identity, Vector3.One, BoardOrder.Frame + 2);
        }
    }

    private void Place(string name, Sprite sprite, Vector3 position, Quaternion turn, Vector3 scale, int order)
    {
        var piece = new SceneObject(name).With(new SpriteView { Sprite = sprite, Order = order });
        piece.Transform.SetParent(Transform, keepWorldPlacement: false);
        piece.Transform.Position = position;
        piece.Transform.LocalRotation = turn;
        piece.Transform.LocalScale = scale;
        _pieces.Add(piece);
    }

    /// <summary>A corner of the grid of cells in the world: the lower left corner of the cell at those indices.</summary>
    private static Vector3 CornerOf(FrameOutline.Turn turn)
    {
        var board = FieldAssistant.Instance;
        var half = new Vector3(board.slotIterativeOffsetX, board.slotIterativeOffsetY, 0) / 2;
        return new Vector3(board.GetSlotPosX(turn.X), board.GetSlotPosY(turn.Y), 0) - half;
    }
}
