/*
 * Compares the cell's water flag with the wanted state and stops if they agree. Flooding sets the
 * flag, hangs a Water piece under the slot and lists it in Board.allWaters; drying undoes all
 * three.
 */
namespace Quillmoor.Tools;

/// <summary>Floods a cell or dries it; the tiles around redraw their borders.</summary>
public sealed class WaterAction : BaseCreatorAction
{
    public CreatorActionType creatorActionType;

    public override void DoAction(CreatorSlot slot)
    {
        MarkChanged();
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        var wet = Grids.GetWater(x, y);
        var wanted = creatorActionType switch { CreatorActionType.Add => true, CreatorActionType.Remove => false, _ => !wet };
        if (wanted == wet)
            return;
        if (wanted)
        {
            if (ContentAssistant.main.OrNull()?.GetItem(Match3.Constants.WATER) is not { } copy || copy.Get<Water>() is not { } water)
                return;
            // The flag waits until the piece has been obtained, so a cell that gets no piece stays
            // dry.
            Grids.water[x, y] = true;
            copy.Name = "Water_" + x + "x" + y;
            copy.Transform.Position = slot.Slot.Transform.Position;
            copy.Transform.SetParent(slot.Slot.Transform, keepWorldPlacement: true);
            water.slot = slot.Slot;
            copy.GetOrAdd<CreatorWater>();
            Board.allWaters.Add(water);
        }
        else
        {
            Grids.water[x, y] = false;
            if (Board.allWaters.Find(water => water != null && water.slot == slot.Slot) is { } water)
            {
                Board.allWaters.Remove(water);
                water.SceneObject.DestroyNow();
            }
        }

        // A border depends on the neighbouring cells, so the whole list is initialized again and
        // not just the changed tile.
        foreach (var water in Board.allWaters.Where(water => water != null))
            water.Initialize();
    }
}
