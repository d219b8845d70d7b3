namespace Quillmoor.Tools;

/// <summary>Marks a bomb that the editor placed; its cell has no chip and no power-up once it goes.</summary>
public sealed class CreatorChipBomb : CreatorItem
{
    protected override void OnDestroyed()
    {
        if (!TryCell(out var grids, out var x, out var y))
            return;
        grids.chips[x, y] = -1;
        Slot!.exploidType = 0;
    }
}
