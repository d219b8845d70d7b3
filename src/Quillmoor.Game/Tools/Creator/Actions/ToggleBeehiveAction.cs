namespace Quillmoor.Tools;

/// <summary>Puts a two-by-two beehive with the clicked cell at its lower left, or takes away the hive over the cell, whole.</summary>
public sealed class ToggleBeehiveAction : BaseCreatorAction
{
    public override void DoAction(CreatorSlot slot)
    {
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        if (Covering(x, y) != null)
        {
            RemoveBeehive(x, y, 0);
            MarkChanged();
            return;
        }

        if (!TwoByTwo.Fits(x, y))
            return;
        Board.allBeehives.Add(new Beehive { x = x, y = y });
        BeehivePart.GenerateFullBeehive(x, y, Board);
        MarkChanged();
    }

    /// <summary>The hive over the cell goes, all four quarters and its record.</summary>
    public static void RemoveBeehive(int x, int y, int depth)
    {
        if (CreatorFieldAssistant.main is not { } board || Covering(x, y) is not { } hive)
            return;
        board.allBeehives.Remove(hive);
        foreach (var (i, j) in TwoByTwo.Cells(hive.x, hive.y))
            board.GetCreatorSlot(i, j)?.RemoveBeehivePart();
    }

    private static Beehive? Covering(int x, int y) =>
        CreatorFieldAssistant.main.OrNull()?.allBeehives.Find(hive => TwoByTwo.Cells(hive.x, hive.y).Contains((x, y)));
}
