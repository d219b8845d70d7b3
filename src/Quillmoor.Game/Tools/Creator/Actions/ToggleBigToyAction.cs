namespace Quillmoor.Tools;

/// <summary>Puts a two-by-two big toy of its kind with the clicked cell at its lower left, or takes away the toy over the cell, whole.</summary>
public sealed class ToggleBigToyAction : BaseCreatorAction
{
    public Match3.Constants.ChipType chipType = (Match3.Constants.ChipType)ChipIds.FirstBigToy;

    public override void DoAction(CreatorSlot slot)
    {
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        if (Covering(x, y) != null)
        {
            RemoveBigToy(x, y, 0);
            MarkChanged();
            return;
        }

        if (!TwoByTwo.Fits(x, y))
            return;
        Board.allBigToys.Add(new BigToy { x = x, y = y, type = (int)chipType });
        BigToyPart.GenerateFullBigToy(x, y, (int)chipType, Board);
        MarkChanged();
    }

    /// <summary>The big toy over the cell goes, all four quarters and its record.</summary>
    public static void RemoveBigToy(int x, int y, int depth)
    {
        if (CreatorFieldAssistant.main is not { } board || Covering(x, y) is not { } toy)
            return;
        board.allBigToys.Remove(toy);
        foreach (var (i, j) in TwoByTwo.Cells(toy.x, toy.y))
            board.GetCreatorSlot(i, j)?.RemoveBigToyPart();
    }

    private static BigToy? Covering(int x, int y) =>
        CreatorFieldAssistant.main.OrNull()?.allBigToys.Find(toy => TwoByTwo.Cells(toy.x, toy.y).Contains((x, y)));
}
