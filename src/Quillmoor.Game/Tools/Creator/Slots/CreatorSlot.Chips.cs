/*
 * Puts pieces on one cell by editor id and takes them off again, keeping the scene objects, the
 * cell's own fields and Grids.chips in step. AddChip picks the board call for the id, marks the
 * new piece and then records the id. Both RemoveChip overloads hand the objects they find to Drop,
 * which unhooks them from the cell before destroying them, and end with color and the grid entry
 * at -1.
 */
namespace Quillmoor.Tools;

// Chips and power-ups: placing them by their editor ids, and clearing a cell.
public sealed partial class CreatorSlot
{
    private const int EmptyChipId = -1;
    private const int CapId = 8;
    private const int HighestCode = 11;
    private const int FirstBomb = 41;
    private const int LastBomb = 44;

    private Vector3 At => Slot.Transform.Position;

    /// <summary>Places the chip of an editor id; an id that names no chip places nothing but is still kept as the cell's colour.</summary>
    public void AddChip(int id, int timerBombMovesCount)
    {
        KeptIce = 0;
        var assistant = (FieldAssistant)Board;
        Chip? placed = null;
        // The first matching case wins, so a plain colour or cap id on a flowerbed fails its guard
        // and goes on to the PieceTable lookup.
        switch (id)
        {
            // The empty chip is made only where the cell has both a blister and a lock.
            case EmptyChipId when !hasFlowerbed && Slot.GetBlister() != null && Slot.GetLock() != null:
                placed = assistant.GetNewEmptyChip(X, Y, At);
                break;
            case (>= 0 and <= 5) or CapId or 10 when !hasFlowerbed:
                placed = id == CapId ? assistant.GetNewCap(X, Y, At, 1) : assistant.GetNewSimpleChip(X, Y, At, id);
                break;
            case var _ when PieceTable.ChipOf(id) is { } kind:
                placed = assistant.GetNewChipOf(kind, X, Y, At);
                break;
            // Bomb ids become kinds 1 to 4: 41 gives 1 and 44 gives 4.
            case >= FirstBomb and <= LastBomb:
                placed = AddBomb(id - FirstBomb + 1);
                break;
            case >= 50 and <= 55:
                placed = assistant.GetNewToy(X, Y, At, id);
                break;
            case >= 60 and <= 65:
                placed = assistant.GetNewTimerBomb(X, Y, At, id, TimerBomb.DefaultMoves);
                placed?.SceneObject.Get<TimerBomb>()?.SetMovesCount(timerBombMovesCount);
                break;
            case >= 70 and <= 73:
                placed = assistant.GetNewSlice(X, Y, At, id);
                break;
            case >= 200 and <= 206:
                placed = assistant.GetNewSkyLanterns(X, Y, At, id);
                break;
        }

        if (placed != null)
        {
            placed.Transform.Position = At;
            // The marker decides what is reset when the piece is destroyed: both set the grid
            // entry to -1, but the bomb's also sets exploidType to 0.
            if (id is >= FirstBomb and <= LastBomb)
                placed.SceneObject.GetOrAdd<CreatorChipBomb>();
            else
                placed.SceneObject.GetOrAdd<CreatorChip>();
        }

        color = id;
        // The grid holds the id plus 1 up to 11, so id 3 is stored as 4 and -1 as 0; a higher id
        // such as 41 is stored as 0.
        Grids.chips[X, Y] = id <= HighestCode ? id + 1 : 0;
    }

    private Chip? AddBomb(int kind)
    {
        exploidType = kind;
        if (!hasGround)
            return Board.GetNewBombByExploidType(X, Y, At, kind);

        // On ground the bomb is added as a power-up and, if the soil content exists, gets a soil
        // shell of power 1.
        var bomb = Board.AddPowerup(X, Y, kind);
        if (bomb != null && ContentAssistant.main is { } content && content.Has(Match3.Constants.SOIL) && content.GetItem<Shell>(Match3.Constants.SOIL) is { } soil)
        {
            soil.power = 1;
            bomb.SetShell(soil);
        }

        hasGroundwithBomb = true;
        return bomb;
    }

    /// <summary>Takes off the chip of that id with its lock and blister; the cell's colour is none afterwards, whatever was found.</summary>
    public void RemoveChip(int id)
    {
        // A plain chip is found only if it carries the CreatorChip marker. The lock and blister go
        // only when something was found.
        Component? found = id switch
        {
            (>= -1 and <= 5) or 10 => Slot.GetChip()?.SceneObject.Get<CreatorChip>(),
            CapId => Find<Cap>(),
            _ when PieceTable.ChipOf(id) is { } kind => Children().Select(kind.FindIn).FirstOrDefault(found => found != null),
            _ => null,
        };
        if (found != null)
        {
            Drop(found.SceneObject);
            RemoveLock();
            RemoveBlister();
        }

        color = -1;
        KeptIce = 0;
        Grids.chips[X, Y] = -1;
    }

    /// <summary>
    /// Clears what lies on the cell but its markers, collector, conveyor and portal; its lock and blister only when asked.
    /// </summary>
    public void RemoveChip(bool destroyLock, bool destroyBlister)
    {
        ClearFieldSlot(X, Y, false, destroyLock);
        ToggleBeehiveAction.RemoveBeehive(X, Y, 0);
        ToggleBigToyAction.RemoveBigToy(X, Y, 0);
        foreach (var child in Children())
        {
            var name = child.Name;
            // "LockedSlot" also contains "Lock", so it is shut out here and reaches Kept;
            // otherwise destroyLock would drop it.
            if (name.Contains("Lock", StringComparison.Ordinal) && !name.StartsWith("LockedSlot", StringComparison.Ordinal))
            {
                if (destroyLock)
                    Drop(child);
            }
            else if (name.Contains("Blister", StringComparison.Ordinal))
            {
                if (destroyBlister)
                    Drop(child);
            }
            else if (!IsCellArt(child) && !Kept(name))
                Drop(child);
        }

        color = -1;
        Grids.chips[X, Y] = -1;
        exploidType = 0;
        KeptIce = 0;
        empty = hasOccupant = hasGoodsKit = false;
    }

    /// <summary>
    /// Matching is case-sensitive; the first four words count anywhere in the name, the others only
    /// at its start.
    /// </summary>
    private static bool Kept(string name) =>
        name.Contains("Collector", StringComparison.Ordinal) || name.Contains("BurnPoint", StringComparison.Ordinal)
        || name.Contains("Transporter", StringComparison.Ordinal) || name.Contains("Portal", StringComparison.Ordinal)
        || name.StartsWith("LockedSlot", StringComparison.Ordinal) || name.StartsWith("Water", StringComparison.Ordinal)
        || name.StartsWith("Wall", StringComparison.Ordinal) || name.StartsWith("Jelly", StringComparison.Ordinal)
        || name.StartsWith("Lizard", StringComparison.Ordinal) || name.StartsWith("Gnome", StringComparison.Ordinal);

    private void Drop(SceneObject child)
    {
        // Pieces are forgotten while the object still exists, since its components can't be relied
        // on after DestroyNow.
        foreach (var piece in child.GetAll<Component>())
        {
            if (piece is Lock or Blister or GoodsKit or Block or Honey or Ground)
                ForgetPiece(piece);
        }

        // The slot lets go of its chip only if that chip is the object being dropped, so dropping
        // another piece leaves the chip in place.
        if (Slot.GetChip() is { } chip && chip.SceneObject == child)
            Slot.slotForChip.SetChip(null);
        child.DestroyNow();
    }
}
