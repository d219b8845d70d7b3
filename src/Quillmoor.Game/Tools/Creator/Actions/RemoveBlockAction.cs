namespace Quillmoor.Tools;

/// <summary>Takes the block off a cell; other tools use it without its button.</summary>
public sealed class RemoveBlockAction : BaseCreatorAction
{
    public override void DoAction(CreatorSlot slot) => Remove(slot);

    /// <summary>The cell's block goes at once.</summary>
    public static void Remove(CreatorSlot slot)
    {
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        if (!Grids.slots[x, y] || Grids.blocks[x, y] == 0)
            return;
        Grids.blocks[x, y] = 0;
        if (slot.Slot.GetBlock() is { } block)
        {
            slot.Slot.SetBlock(null);
            block.SceneObject.DestroyNow();
        }
    }
}
