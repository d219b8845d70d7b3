namespace Quillmoor.Dev;

/// <summary>The moves that a resting board offers: each group once, by its first cell, and each power-up that can be tapped.</summary>
public static class BoardMoves
{
    /// <summary>Every move, with the size of its group; a power-up counts 0.</summary>
    public static List<(Slot Slot, int Size)> All(FieldAssistant board)
    {
        var seen = new HashSet<Slot>();
        var moves = new List<(Slot Slot, int Size)>();
        foreach (var slot in board.allSlots.OrderBy(slot => slot.x).ThenBy(slot => slot.y))
        {
            if (seen.Contains(slot))
                continue;
            if (slot.GetChip() is { powerup: not Chip.PowerupType.None, lockSwap: false } && slot.GetLock() == null)
            {
                moves.Add((slot, 0));
                continue;
            }

            if (slot.FindWayForSlot() is { } way)
            {
                seen.UnionWith(way);
                moves.Add((slot, way.Count(cell => cell.GetChip() is not { discountedInBoostWays: true })));
            }
        }

        return moves;
    }

    /// <summary>The largest group, or a power-up where no group is left; null on a board without a move.</summary>
    public static (Slot Slot, int Size)? Best(FieldAssistant board) =>
        All(board) is { Count: > 0 } moves ? moves.OrderByDescending(move => move.Size).First() : null;

    /// <summary>The smallest group, as a player does who spends the moves; a power-up only where no group is left.</summary>
    public static (Slot Slot, int Size)? Worst(FieldAssistant board) =>
        All(board) is { Count: > 0 } moves ? moves.OrderBy(move => move.Size == 0 ? int.MaxValue : move.Size).First() : null;
}
