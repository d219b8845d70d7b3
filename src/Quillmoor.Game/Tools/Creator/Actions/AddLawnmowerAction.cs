/*
 * Swaps whatever stands on the cell for a new lawnmower and records it in the slot, the editor
 * cell and the field's block grid, which have to agree.
 */
namespace Quillmoor.Tools;

/// <summary>Puts a lawnmower heading down on a cell, clearing it; on a lawnmower it clears the cell.</summary>
public sealed class AddLawnmowerAction : BaseCreatorAction
{
    private const int MowerColour = 29;
    private const int Bottles = 5;
    private const float Speed = 6;

    public override void DoAction(CreatorSlot slot)
    {
        if (!slot.exist)
            return;
        MarkChanged();
        // Has to be read before FullClear, which empties the cell and would hide that a lawnmower
        // stood there.
        var mowing = slot.Slot.GetBlock() is Lawnmower;
        slot.FullClear();
        if (mowing || ContentAssistant.main.OrNull()?.GetItem(Match3.Constants.LAWNMOWER) is not { } copy || copy.Get<Lawnmower>() is not { } mower)
            return;
        copy.Name = Match3.Constants.LAWNMOWER;
        copy.Transform.Position = slot.Slot.Transform.Position;
        copy.Transform.SetParent(slot.Slot.Transform, keepWorldPlacement: true);
        (mower.color, mower.targetColor, mower.activateCount, mower.speed) = (MowerColour, 0, Bottles, Speed);
        (mower.direction, mower.slot) = ((int)Lawnmower.MoveDirection.Down, slot.Slot);
        // Runs after the colours, direction and slot are set; the grid then takes the level from
        // the initialized mower.
        mower.Initialize();
        slot.Slot.SetBlock(mower);
        slot.color = MowerColour;
        Grids.blocks[slot.Slot.x, slot.Slot.y] = mower.level;
    }
}
