namespace Quillmoor.Tools;

/// <summary>Where a two-by-two piece may stand: four existing cells, free of pieces but collectors, and none of them marked empty.</summary>
public static class TwoByTwo
{
    public static (int X, int Y)[] Cells(int x, int y) => [(x, y), (x, y + 1), (x + 1, y), (x + 1, y + 1)];

    public static bool Fits(int x, int y)
    {
        var board = CreatorFieldAssistant.main!;
        foreach (var (i, j) in Cells(x, y))
        {
            if (board.GetSlot(i, j) is not { } slot || board.GetCreatorSlot(i, j) is not { } editor)
                return false;
            var piece = slot.SceneObject.GetInChildren<ChipBehaviour>();
            if ((piece != null && piece is not Collector) || editor.empty)
                return false;
        }

        return true;
    }
}
