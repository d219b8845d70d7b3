namespace Quillmoor.Dev;

/// <summary>
/// How much a move does for the level's open goals, as a player weighs it: a group is worth its size, and more for each goal chip in
/// it, each goal piece it hits beside it, and each cell it empties under a toy; a power-up is worth a fair group.
/// </summary>
public static class BoardGoals
{
    private const int PowerUpWorth = 8;
    private const int GoalChipWorth = 1;
    private const int LizardWorth = 6;
    private const int NeighbourWorth = 3;
    private const int UnderToyWorth = 4;

    public static (Slot Slot, int Size) Greedy(FieldAssistant board, List<(Slot Slot, int Size)> moves) =>
        moves.OrderByDescending(move => Worth(board, move)).ThenByDescending(move => move.Size).First();

    public static int Worth(FieldAssistant board, (Slot Slot, int Size) move)
    {
        if (move.Size == 0)
            return PowerUpWorth;
        if (move.Slot.FindWayForSlot() is not { } group)
            return move.Size;

        var open = OpenGoals();
        var worth = move.Size;
        var touched = new HashSet<Slot>();
        foreach (var cell in group)
        {
            if (cell.GetChip() is { } chip)
                worth += chip.ChipBehaviour is Lizard ? LizardWorth : open.Contains(chip.id) ? GoalChipWorth : 0;
            if (cell.GetJelly() != null || cell.GetLock() != null || cell.GetBlister() != null || cell.GetShell() != null)
                worth += NeighbourWorth;
            foreach (var near in new[] { cell.pLeftSlot, cell.pRightSlot, cell.pTopSlot, cell.pBottomSlot })
            {
                if (near != null && !group.Contains(near) && touched.Add(near) && HoldsGoalPiece(near))
                    worth += NeighbourWorth;
            }

            if (UnderToy(board, cell))
                worth += UnderToyWorth;
        }

        return worth;
    }

    private static HashSet<int> OpenGoals() =>
        SessionAssistant.logic is { } logic ? [.. logic.TaskList.Where(task => !task.Complete).Select(task => task.TargetId)] : [];

    /// <summary>A piece that a group beside it wears down: blocks, covers, kits, hive quarters and the goal chips that feel it.</summary>
    private static bool HoldsGoalPiece(Slot slot) =>
        slot.GetBlock() != null || slot.GetHoney() != null || slot.GetLock() != null || slot.GetGoodsKit() != null
        || slot.GetBeehivePart() != null || slot.GetChip() is { friable: true, chipType: not Chip.BERRY_CHIP_TYPE };

    private static bool UnderToy(FieldAssistant board, Slot cell)
    {
        for (var y = cell.y + 1; y < FieldAssistant.height; y++)
        {
            if (board.GetSlot(cell.x, y) is not { } above)
                continue;
            if (above.GetChip() is { chipType: Chip.TOY_CHIP_TYPE or Chip.BIG_TOY_PART_CHIP_TYPE })
                return true;
        }

        return false;
    }
}
