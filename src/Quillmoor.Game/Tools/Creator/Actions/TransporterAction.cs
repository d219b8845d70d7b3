/*
 * Compares the wanted state with the cell's number in Grids.transporters, where 1 or more means a
 * conveyor. Adding writes the grid, the slot and Board.allTransporters; removing clears the same
 * three, after dissolving the line drawn over the cell. After either change, the belts in the list
 * are initialized again.
 */
namespace Quillmoor.Tools;

/// <summary>Lays a conveyor on a cell, or takes it up together with the whole line drawn over it.</summary>
public sealed class TransporterAction : BaseCreatorAction
{
    public CreatorActionType creatorActionType;

    public override void DoAction(CreatorSlot slot)
    {
        if (!IsEditable(slot) || slot.HasImmovable())
            return;
        MarkChanged();
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        var index = Grids.GetTransporters(x, y);
        Log.Info(creatorActionType switch
        {
            CreatorActionType.Add => "Add action",
            CreatorActionType.Remove => "Remove action",
            _ => "Toogle action, hasTransporter " + index + " ",
        });
        var wanted = creatorActionType switch { CreatorActionType.Add => true, CreatorActionType.Remove => false, _ => index < 1 };
        Log.Info("Set transporter,  value" + wanted + ", hasTransporter " + index + " ");
        SetTransporter(slot, wanted, index);
    }

    private static void SetTransporter(CreatorSlot slot, bool value, int index)
    {
        // The editor's flag is set even when the grid already agrees and nothing else happens. The
        // goods kit and honey tools refuse a cell while it is true.
        slot.hasTransporter = value;
        if ((value && index > 0) || (!value && index < 1))
            return;
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        if (value)
        {
            Grids.transporters[x, y] = 1;
            if (ContentAssistant.main.OrNull()?.GetItem(Match3.Constants.TRANSPORTER) is { } copy && copy.Get<Transporter>() is { } belt)
            {
                copy.Name = "Transporter_" + x + "x" + y;
                copy.Transform.Position = slot.Slot.Transform.Position;
                copy.Transform.SetParent(slot.Slot.Transform, keepWorldPlacement: true);
                belt.slot = slot.Slot;
                slot.Slot.SetTransporter(belt);
                Board.allTransporters.Add(belt);
            }

            Log.Info("Slot" + slot.Slot.SceneObject.Name);
        }
        else
        {
            // This clears the line from all the cells it crosses and resets its step counter, but
            // leaves the conveyors, so this cell's own belt still has to be removed below.
            Board.DissolveLine(x, y);
            Grids.transporters[x, y] = 0;
            if (slot.Slot.GetTransporter() is { } belt)
            {
                Board.allTransporters.Remove(belt);
                slot.Slot.SetTransporter(null);
                belt.SceneObject.DestroyNow();
            }
        }

        foreach (var belt in Board.allTransporters.Where(belt => belt != null))
            belt.Initialize();
    }
}
