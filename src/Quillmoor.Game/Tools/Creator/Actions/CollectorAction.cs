/*
 * Adds or removes a collector while keeping the field's grid, the slot's reference and the cell's
 * isExitPoint flag in agreement.
 */
namespace Quillmoor.Tools;

/// <summary>Puts a collector on a cell that has no dry cell under it, or takes it away.</summary>
public sealed class CollectorAction : BaseCreatorAction
{
    public CreatorActionType creatorActionType;

    public override void DoAction(CreatorSlot slot)
    {
        MarkChanged();
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        if (!Grids.GetSlot(x, y) || Grids.water[x, y] || slot.passable)
            return;
        // Toggle adds unless the grid already holds 1 here.
        var adding = creatorActionType switch { CreatorActionType.Add => true, CreatorActionType.Remove => false, _ => Grids.collectors[x, y] != 1 };
        if (adding)
            Add(slot, x, y);
        else if (Grids.collectors[x, y] == 1)
        {
            Grids.collectors[x, y] = 0;
            if (slot.Slot.GetCollector() is { } collector)
            {
                // The slot lets go of the collector before its object is destroyed, so it keeps no
                // reference to a dead one.
                slot.Slot.SetCollector(null);
                collector.SceneObject.DestroyNow();
            }

            slot.isExitPoint = false;
        }
    }

    private static void Add(CreatorSlot slot, int x, int y)
    {
        // For cell (3, 4), the collector is allowed when (3, 3) does not exist or has water.
        if (Grids.collectors[x, y] == 1 || (Grids.GetSlot(x, y - 1) && !Grids.water[x, y - 1]))
            return;
        if (ContentAssistant.main.OrNull()?.GetItem(Match3.Constants.COLLECTOR) is not { } copy || copy.Get<Collector>() is not { } collector)
            return;
        // Written only once the copy is known to be usable, so a failed copy leaves the grid as it
        // was.
        Grids.collectors[x, y] = 1;
        copy.Name = "Collector_" + x + "x" + y;
        copy.Transform.Position = slot.Slot.Transform.Position;
        copy.Transform.SetParent(slot.Slot.Transform, keepWorldPlacement: true);
        copy.GetOrAdd<CreatorCollector>();
        collector.slot = slot.Slot;
        slot.Slot.SetCollector(collector);
        collector.Initialize();
        slot.isExitPoint = true;
    }
}
