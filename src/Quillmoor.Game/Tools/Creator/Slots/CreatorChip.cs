namespace Quillmoor.Tools;

/// <summary>Marks a chip that the editor placed; its cell has no chip once it goes.</summary>
public sealed class CreatorChip : CreatorItem
{
    protected override void OnDestroyed()
    {
        if (TryCell(out var grids, out var x, out var y))
            grids.chips[x, y] = -1;
    }
}
