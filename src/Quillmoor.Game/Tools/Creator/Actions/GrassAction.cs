/*
 * Each click raises the cell's number in Grids.jellies by one and brings the slot's Jelly piece
 * into step with it. The first click creates the piece, later ones redraw it, and the click past
 * its last sprite destroys it and returns the number to 0.
 */
namespace Quillmoor.Tools;

/// <summary>Runs a cell's jelly through its levels, and none after the thickest.</summary>
public sealed class GrassAction : BaseCreatorAction
{
    public override void DoAction(CreatorSlot slot)
    {
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        MarkChanged();
        if (!Grids.slots[x, y])
            return;
        var level = Grids.jellies[x, y];
        Grids.jellies[x, y] = level + 1;
        if (level == 0)
        {
            if (ContentAssistant.main.OrNull()?.GetItem(Match3.Constants.JELLY) is not { } copy || copy.Get<Jelly>() is not { } jelly)
                return;
            copy.Name = "Jelly_" + x + "x" + y;
            copy.Transform.Position = slot.Slot.Transform.Position;
            copy.Transform.SetParent(slot.Slot.Transform, keepWorldPlacement: true);
            (jelly.level, jelly.slot) = (1, slot.Slot);
            slot.Slot.SetJelly(jelly);
            jelly.Initialize();
            return;
        }

        if (slot.Slot.GetJelly() is not { } current)
            return;
        current.level = level + 1;
        // The sprite count is the highest level: with three sprites, a click at level 2 redraws at
        // 3, and the next one gives 4 and falls through to the removal.
        if (current.sprites.Length >= level + 1)
        {
            current.Initialize();
            return;
        }

        slot.Slot.SetJelly(null);
        current.SceneObject.DestroyNow();
        Grids.jellies[x, y] = 0;
    }
}
