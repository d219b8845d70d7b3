namespace Quillmoor.Match3.Board;

/// <summary>Each frame, passes the cell's chip down into the cell below when that one can take it.</summary>
public sealed partial class SlotGravity : Component
{
    public Slot slot = null!;
    public SlotForChip slotForChip = null!;
    [NotCopied] public Chip? chip;

    /// <summary>Called by the build after some steps; there is nothing to redo.</summary>
    public static void Reshading()
    {
    }

    protected override void OnWake()
    {
        slot = SceneObject.Get<Slot>()!;
        slotForChip = SceneObject.Get<SlotForChip>()!;
        FieldAssistant.main.OrNull()?.allSlotGravities.Add(this);
    }

    protected override void OnDestroyed() => FieldAssistant.main.OrNull()?.allSlotGravities.Remove(this);

    protected override void OnFrame() => GravityReaction();

    /// <summary>Passes the cell's chip one cell down, or through passable cells, when the cell below can take it.</summary>
    public void GravityReaction()
    {
        var session = SessionAssistant.main;
        if (session == null || !session.CanIGravity())
            return;

        chip = slotForChip.GetChip();
        if (chip != null && slot.GetBigToyPart() != null)
        {
            GravityBigChip();
            return;
        }

        if (chip == null || chip.lockGravity || slot.locked)
            return;

        var below = slot.bottomSlot;
        if (below == null || !below.gravity || below.waitChip >= 1 || below.GetChip() != null)
            return;

        if (below.passable)
        {
            MoveBottom(below.bottomSlot);
            return;
        }

        if (chip.artRoot != null)
        {
            var art = chip.artRoot.Transform;
            var before = art.Position;
            art.LocalPosition = Vector3.Zero;
            art.Position += new Vector3(0, 0, -0.01f * (before.X + before.Y));
        }

        below.SetChip(chip);
    }

    /// <summary>Hands the chip through passable cells to the first cell that can keep it; a reserved cell counts as filled.</summary>
    public bool MoveBottom(Slot? start)
    {
        var cell = start;
        while (cell != null && cell.gravity && cell.GetChip() == null && cell.waitChip < 1)
        {
            if (!cell.passable)
            {
                cell.SetChip(chip!);
                return true;
            }

            cell = cell.bottomSlot;
        }

        return false;
    }

    /// <summary>Moves a two-by-two big toy down as a block, never to rest on a passable row.</summary>
    public void GravityBigChip()
    {
        var origin = slot.GetBigToyPart()!.OriginBigToyPart;
        var originSlot = origin?.GetChip().OrNull()?.GetSlot;
        if (originSlot == null)
            return;

        var (x, y) = (originSlot.x, originSlot.y);
        var board = FieldAssistant.Instance;
        var fall = 0;
        // A conveyor row is no resting place either: its belt would carry two quarters off without the other two.
        var lastPassable = UnfitToRest(board, x, y) ? 0 : -2;
        for (var d = 1; ; d++)
        {
            if (isFilled(x, y, 0, d) || isFilled(x, y, 1, d))
                break;
            if (UnfitToRest(board, x, y - d))
                lastPassable = d;
            else if (d - lastPassable >= 2)
                fall = d;
        }

        if (fall < 1)
            return;

        for (var i = 0; i < 2; i++)
        {
            for (var j = 0; j < 2; j++)
            {
                var upper = board.GetSlot(x + i, y + j);
                var lower = board.GetSlot(x + i, y + j - fall);
                if (upper == null || lower == null)
                    continue;
                if (upper.GetChip() is { } part)
                    lower.SetChip(part);
                if (upper.GetBigToyPart() is { } quarter)
                {
                    lower.SetBigToyPart(quarter);
                    upper.SetBigToyPart(null);
                }
            }
        }
    }

    private static bool UnfitToRest(FieldAssistant board, int x, int y) =>
        board.GetSlot(x, y) is not { } left || board.GetSlot(x + 1, y) is not { } right
        || left.passable || right.passable || left.GetTransporter() != null || right.GetTransporter() != null;

    /// <summary>Whether a cell under the toy stops it; a reserved cell does.</summary>
    public bool isFilled(int x, int y, int dx, int dy)
    {
        if (y - dy < 0)
            return true;
        var cell = FieldAssistant.Instance.GetSlot(x + dx, y - dy);
        return cell == null || !cell.gravity || cell.waitChip >= 1 || cell.GetChip() != null;
    }
}
