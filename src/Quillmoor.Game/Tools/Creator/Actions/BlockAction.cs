namespace Quillmoor.Tools;

/// <summary>Places a block or a stone, and raises its level with each click until it goes.</summary>
public sealed class BlockAction : BaseCreatorAction
{
    public bool isStone;

    public override void DoAction(CreatorSlot slot)
    {
        if (!IsEditable(slot) || slot.hasTransporter)
            return;
        MarkChanged();
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        var block = slot.Slot.GetBlock();
        if (Grids.blocks[x, y] != 0 && block != null && (isStone ? block.GetType() != typeof(Block) : block.GetType() == typeof(Block)))
        {
            slot.LevelUpBlock(block);
            return;
        }

        slot.RemoveChip(destroyLock: true, destroyBlister: false);
        slot.AddBlock(isStone ? Match3.Constants.STONE : Match3.Constants.BLOCK);
    }
}
