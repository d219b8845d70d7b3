using Quillmoor.Match3.Presentation;

namespace Quillmoor.Tools;

/// <summary>Places a block of one kind, and raises its level with each click until it goes.</summary>
public sealed class BlockAction : BaseCreatorAction
{
    /// <summary>The stone's tool; the crate's has it off.</summary>
    public bool isStone;

    /// <summary>The template of a kind of block other than the crate and the stone.</summary>
    public string? kind;

    /// <summary>The tool of a row of the piece table's blocks.</summary>
    public static BlockAction Of(BlockKind row) => row.Template switch
    {
        Match3.Constants.BLOCK => new BlockAction(),
        Match3.Constants.STONE => new BlockAction { isStone = true },
        _ => new BlockAction { kind = row.Template },
    };

    public override void DoAction(CreatorSlot slot)
    {
        if (!IsEditable(slot) || slot.hasTransporter)
            return;
        MarkChanged();
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        var block = slot.Slot.GetBlock();
        if (Grids.blocks[x, y] != 0 && block != null && IsOfKind(block))
        {
            slot.LevelUpBlock(block);
            return;
        }

        slot.RemoveChip(destroyLock: true, destroyBlister: false);
        slot.AddBlock(kind ?? (isStone ? Match3.Constants.STONE : Match3.Constants.BLOCK));
    }

    /// <summary>A crate's tool takes only a crate for its own, a stone's any other block, and a newer kind's its own class.</summary>
    private bool IsOfKind(Block block) => kind != null
        ? PieceTable.Blocks.First(row => row.Template == kind).Piece == block.GetType()
        : isStone == (block.GetType() != typeof(Block));
}
