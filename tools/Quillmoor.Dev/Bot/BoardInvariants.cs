/*
 * Compares the board's records of the same facts with each other and yields a line of text for
 * each contradiction. AtRest walks the cells, then the chip list, the two-by-two pieces and the
 * born points, with Squares, IsOpenGoal and CanFall as its helpers. It is a lazy iterator, so its
 * result must be enumerated while the board is still at rest, which BoardRest can tell. HasMove
 * and PowerupFor report no faults; they answer questions about moves and rewards.
 */
namespace Quillmoor.Dev;

/// <summary>What must hold of the board at every rest, and of its counters at every frame; each broken rule is one line.</summary>
public static class BoardInvariants
{
    /// <summary>No busy counter of the session is ever negative.</summary>
    public static IEnumerable<string> Counters(SessionAssistant s)
    {
        (string Name, int Value)[] counters =
        [
            ("animate", s.animate), ("matching", s.matching), ("gravity", s.gravity), ("processing", s.processing),
            ("transporting", s.transporting), ("honey", s.honey), ("CannonBomb", s.CannonBomb),
        ];
        // The values were copied into the array at the call, so enumerating later still reports
        // that moment. BoardRest takes any value but 0 as busy, so a counter stuck at -1 would
        // keep the board from ever resting.
        return counters.Where(counter => counter.Value < 0).Select(counter => $"{counter.Name} is {counter.Value}");
    }

    /// <summary>The board at rest, while no loss or shuffle is under way.</summary>
    public static IEnumerable<string> AtRest(FieldAssistant board)
    {
        if (ControlAssistant.IsInputLocked)
            yield return $"the input stays locked at rest (time {SessionAssistant.TimeLeft:F1}, fails {SessionAssistant.logic?.FailsCount}, finished {SessionAssistant.logic?.IsFinished}, playing {SessionAssistant.IsPlaying}, moves {SessionAssistant.MovesCount})";

        var field = board.field!;
        // Filled over the whole walk, so that a chip met in a second cell is noticed.
        var held = new HashSet<Chip>();
        foreach (var slot in board.allSlots)
        {
            var (x, y) = (slot.x, slot.y);
            var at = $"({x},{y})";
            if (slot.slotForChip.isLocked)
                yield return $"the holder at {at} stays locked";
            if (slot.waitChip != 0)
                yield return $"the cell at {at} waits for {slot.waitChip} chips";
            // Checked both ways: a locked cell without honey and honey on an unlocked cell are
            // both faults.
            if (slot.locked != (slot.GetHoney() != null))
                yield return $"the cell at {at} is {(slot.locked ? "" : "not ")}locked, {(slot.GetHoney() != null ? "under" : "without")} honey";

            // Everything below concerns the chip, so an empty cell ends here; empty born points
            // are checked after the walk.
            if (slot.GetChip() is not { } chip)
                continue;
            if (!held.Add(chip))
                yield return $"the chip at {at} sits in two holders";
            // The link must hold in both directions: the cell gave this chip, and the chip must
            // name this cell's holder as its parent.
            if (chip.parentSlot != slot.slotForChip)
                yield return $"the chip at {at} thinks it sits elsewhere";
            // The tolerance allows for float rounding in the last step of a move; only X and Y are
            // compared.
            if (Vector2.Distance(chip.Transform.Position.XY, slot.Transform.Position.XY) > 0.001f)
                yield return $"the chip of {at} rests at {chip.Transform.Position.XY}";
            var exempt = chip.ChipBehaviour is Empty || slot.GetGoodsKit() != null;
            // The text names just the first flag that is set, in the order moving, matching, being
            // destroyed.
            if (!exempt && (chip.move || chip.matching || chip.destroing))
                yield return $"the chip at {at} is still {(chip.move ? "moving" : chip.matching ? "matching" : "being destroyed")}";
            // The cell alone writes the grids of chips, honey and grass in play: these check that writer.
            if (field.chips[x, y] != chip.id)
                yield return $"the field holds {field.chips[x, y]} at {at}, where chip {chip.id} sits";
            if (slot.passable || field.water[x, y] || slot.GetHoney() != null)
                yield return $"a chip sits in the {(slot.passable ? "passable" : field.water[x, y] ? "water" : "honey")} cell at {at}";
            // Reads as (has a jelly piece) != (grid value above 0), so a piece over a 0 and a 2
            // without a piece are both reported.
            if (slot.GetJelly() != null != (field.jellies[x, y] > 0))
                yield return $"the jelly grid disagrees with the cell at {at}";
            if (chip.chipType == Chip.BERRY_CHIP_TYPE && slot.GetLock() == null && slot.GetShell() == null && slot.GetBlock() == null && !chip.IsMatcheble())
                yield return $"the plain chip at {at} cannot be matched";
            if (CanFall(slot))
                yield return $"the chip at {at} could still fall";
            // The type pattern covers both toy kinds before the && applies. With the goal already
            // complete, a toy may stay on a collector.
            if (chip.chipType is Chip.TOY_CHIP_TYPE or Chip.BIG_TOY_PART_CHIP_TYPE && slot.GetCollector() != null && IsOpenGoal(chip.id))
                yield return $"the toy {chip.id} at {at} rests on a collector while its goal is open";
        }

        // The opposite direction to the walk above: a chip that is listed but has lost its cell
        // would not be met there.
        foreach (var chip in board.allChips)
        {
            if (chip.parentSlot == null && chip.ChipBehaviour is not Empty)
                yield return $"chip {chip.id} ({chip.SceneObject.Name}) is on the board's list but in no cell";
        }

        foreach (var fault in Squares(board.allBeehiveParts.GroupBy(part => part.FullBeehive), part => part.chip, slot => slot.GetBeehivePart(), "hive")
            .Concat(Squares(board.allBigToyParts.GroupBy(part => part.FullBigToy), part => part.chip, slot => slot.GetBigToyPart(), "big toy")))
            yield return fault;

        if (board.allChips.Count != board.allChips.Distinct().Count())
            yield return "a chip is listed twice";
        foreach (var generator in board.allSlotGenerators)
        {
            var slot = generator.slot;
            // A block, honey or a chip still awaited excuses an empty born point.
            if (slot.GetChip() == null && slot.GetBlock() == null && slot.GetHoney() == null && slot.waitChip <= 0)
                yield return $"the born point at ({slot.x},{slot.y}) is empty";
        }
    }

    /// <summary>Each two-by-two piece is four quarters on a square of cells, each the layer of its own cell.</summary>
    private static IEnumerable<string> Squares<TPart, TWhole>(
        IEnumerable<IGrouping<TWhole, TPart>> wholes, Func<TPart, Chip> chipOf, Func<Slot, TPart?> layerOf, string name)
        where TPart : class
    {
        foreach (var whole in wholes)
        {
            var cells = whole.Select(part => chipOf(part).GetSlot).ToList();
            // Skips to the next piece, because the corner below is computed from cells that must
            // not be null.
            if (cells.Count != 4 || cells.Any(cell => cell == null))
            {
                yield return $"a {name} has {cells.Count(cell => cell != null)} quarters in cells";
                continue;
            }

            var (x, y) = (cells.Min(cell => cell!.x), cells.Min(cell => cell!.y));
            // Offsets from the lowest x and y must be four different ones, none above 1. Cells
            // (3,5), (4,5), (3,6), (4,6) pass; with (5,5) in place of (4,6) the piece fails, since
            // 5 is above 3 + 1. Two quarters in one cell fail the distinct count.
            if (cells.Select(cell => (cell!.x - x, cell.y - y)).Distinct().Count() != 4 || cells.Any(cell => cell!.x > x + 1 || cell.y > y + 1))
                yield return $"the {name} at ({x},{y}) is not a square";
            foreach (var part in whole)
            {
                // TPart is a class, so this compares references: the cell must hold this very
                // quarter, not an equal one.
                if (chipOf(part).GetSlot is { } cell && layerOf(cell) != part)
                    yield return $"the cell ({cell.x},{cell.y}) does not hold its {name}'s quarter";
            }
        }
    }

    /// <summary>
    /// Without a session logic the left side is null, and the comparison with true makes that
    /// false: no goal is open.
    /// </summary>
    private static bool IsOpenGoal(int id) => SessionAssistant.logic?.TaskList.Exists(task => task.TargetId == id && !task.Complete) == true;

    /// <summary>
    /// Needs a cell with a chip; AtRest calls it only after its own null check.
    /// </summary>
    private static bool CanFall(Slot slot)
    {
        var chip = slot.GetChip()!;
        if (chip.lockGravity || slot.locked)
            return false;
        var below = slot.bottomSlot;
        // Empty passable cells are fallen through, so the landing place may lie several cells
        // down. Two of them above an empty ordinary cell with gravity make the result true; if
        // that cell already awaits a chip, it is false.
        while (below != null && below.passable && below.gravity && below.GetChip() == null)
            below = below.bottomSlot;
        return below != null && below.gravity && below.waitChip < 1 && below.GetChip() == null && !below.passable;
    }

    /// <summary>A group of the board, or a power-up the player can set off.</summary>
    public static bool HasMove(FieldAssistant board) =>
        board.allSlots.Any(slot => slot.FindWayForSlot() != null)
        || board.allBombs.Concat<ChipBehaviour>(board.allRainbows).Any(piece => piece.GetChip() is { lockDestroy: false, lockSwap: false, parentSlot: not null });

    /// <summary>The power-up that a cleared group of that size leaves.</summary>
    public static (int Least, int Most) PowerupFor(int size) => size switch
    {
        < 5 => (0, 0),
        <= 6 => (1, 2),
        <= 8 => (3, 3),
        _ => (4, 4),
    };
}
