/*
 * Builds the pieces that lie under, over or between the chips: gnomes, conveyor belts, lizard
 * holes, honey, portals, collectors, beehives and big toys. Each step copies the level's values
 * into its grid in `field` and places the pieces on the slots that exist. Pieces that depend on
 * one another are handled in two rounds, first placed and linked, then initialized, so that
 * Initialize meets a finished set. `field`, `fieldData` and the slots must be ready before any of
 * these steps runs.
 */
namespace Quillmoor.Match3.Board;

public partial class FieldAssistant
{
    public virtual void GenerateGnomes()
    {
        if (fieldData!.treasures is not { Length: > 0 } treasures)
            return;

        // Rises only when a gnome is really made, so skipped records leave no gap in the ids.
        var runningId = 0;
        foreach (var record in treasures)
        {
            if (record.type < 0 || GetSlot(record.x, record.y) is not { } slot)
                continue;
            if (Place<Gnome>(Constants.GNOME, slot, "Gnome_" + record.type) is not { } gnome)
                continue;

            (gnome.id, gnome.startX, gnome.startY, gnome.type) = (runningId++, record.x, record.y, record.type);
            gnome.size = record.Size;
            (gnome.endX, gnome.endY) = (record.EndX, record.EndY);
            for (var i = gnome.startX; i <= gnome.endX; i++)
            {
                for (var j = gnome.startY; j <= gnome.endY; j++)
                {
                    // Cuts off what reaches past the right or upper edge: from 2 to 4 on a board 4
                    // wide marks only columns 2 and 3.
                    if (i < field!.width && j < field.height)
                        field.gnomes[i, j] = 1;
                }
            }

            // A gnome on its side is turned by 90 degrees and moved to its far end, type + 1
            // columns on: type 1 at column 2 goes to column 4. Without a slot there it keeps its
            // place.
            if (!record.IsUpright)
            {
                gnome.Transform.LocalAngles = new Vector3(0, 0, 90);
                if (GetSlot(record.x + record.type + 1, record.y) is { } farEnd)
                    gnome.Transform.Position = farEnd.Transform.Position;
            }

            gnome.Initialize();
        }
    }

    public virtual void GenerateTransporters()
    {
        var records = new List<(int Index, int Step, Slot Slot)>();
        ScanSlots((slot, cell) =>
        {
            if (cell.conveyerIdx <= 0)
                return;
            field!.transporters[slot.x, slot.y] = cell.conveyerIdx;
            records.Add((cell.conveyerIdx, cell.conveyerStep, slot));
        });
        if (records.Count == 0)
            return;

        var chains = new List<List<Transporter>>();
        // Sorting by index and then by step puts the belts of one conveyor next to each other and
        // in running order; the grouping below depends on it.
        foreach (var (index, _, slot) in records.OrderBy(r => r.Index).ThenBy(r => r.Step))
        {
            var copy = Copy(Constants.TRANSPORTER);
            // A belt that cannot be made is left out, and its neighbours are then linked directly
            // to each other.
            if (copy == null || copy.Get<Transporter>() is not { } belt)
                continue;
            copy.Transform.SetParent(slot.Transform, keepWorldPlacement: false);
            belt.TransportId = index;
            belt.slot = slot;
            slot.SetTransporter(belt);
            // A new chain starts when the index differs from that of the last chain, which is
            // enough because the records are sorted.
            if (chains.Count == 0 || chains[^1][0].TransportId != index)
                chains.Add([]);
            chains[^1].Add(belt);
        }

        foreach (var chain in chains)
        {
            for (var i = 0; i < chain.Count; i++)
            {
                // The modulo closes the chain into a ring. With three belts, the first has belt 2
                // as Prev and belt 1 as Next, and the last has belt 0 as Next. A single belt is
                // linked to itself.
                chain[i].Prev = chain[(i + chain.Count - 1) % chain.Count];
                chain[i].Next = chain[(i + 1) % chain.Count];
            }

            // The belt with the lowest step leads its chain.
            chain[0].Main = true;
        }

        // Waits until all chains are linked, so Prev, Next and Main are set whenever Initialize
        // runs.
        foreach (var belt in chains.SelectMany(chain => chain))
            belt.Initialize();
    }

    public virtual void GenerateLizards() => Scan((x, y, cell) =>
    {
        // Only the hole is made here; GenerateChips makes the lizard for the same cell.
        field!.lizard[x, y] = cell.climberBornPoint;
        if (cell.climberBornPoint && GetSlot(x, y) is { } slot && Place<LizardHole>(Constants.LIZARD_HOLE, slot, "LizardHole_" + x + "x" + y) is { } hole)
        {
            (hole.slot, hole.color, hole.plus) = (slot, cell.climberColor, cell.climberPlus);
            hole.Initialize();
        }
    });

    public virtual void GenerateHoney()
    {
        var placed = new List<Honey>();
        Scan((x, y, cell) =>
        {
            field!.honey[x, y] = cell.coral;
            if (cell.coral <= 0 || GetSlot(x, y) is not { } slot || GetNewHoney(x, y, slot.Transform.Position) is not { } honey)
                return;
            // In a coral cell the lock belongs to the honey. GenerateChips therefore writes 0 into
            // `lockchip` for it and gives the chip no lock.
            if (cell.locks > 0 && slot.GetLock() == null)
            {
                honey.SetLockPower(cell.locks);
                GetNewLock(x, y, slot.Transform.Position, cell.locks);
            }

            placed.Add(honey);
        });
        foreach (var honey in placed)
            honey.Initialize();
    }

    public virtual void GeneratePortals()
    {
        var portals = new List<Portal>();
        Scan((x, y, cell) =>
        {
            field!.portals[x, y] = cell.portalIdx;
            if (cell.portalIdx != 0 && GetSlot(x, y) is { } slot && Place<Portal>(Constants.PORTAL, slot, "Portal_" + x + "x" + y) is { } portal)
            {
                slot.SetPortal(portal);
                (portal.slot, portal.id) = (slot, cell.portalIdx);
                portals.Add(portal);
            }
        });
        foreach (var portal in portals)
        {
            // The two ends of a portal have opposite ids, so 3 is joined to −3. An id without its
            // opposite stays unconnected. Both ends come up in this loop, and the second visit
            // just sets the same pair again.
            if (portals.Find(other => other.id == -portal.id) is { } partner)
                (portal.Connected, partner.Connected) = (partner, portal);
        }

        foreach (var portal in portals)
            portal.Initialize();
    }

    public virtual void GenerateCollectors() => Scan((x, y, cell) =>
    {
        field!.collectors[x, y] = cell.isExitPoint ? 1 : 0;
        // The grid records the exit even where no slot exists; the collector itself needs one.
        if (cell.isExitPoint && GetSlot(x, y) is { } slot && Place<Collector>(Constants.COLLECTOR, slot, "Collector_" + x + "x" + y) is { } collector)
        {
            slot.SetCollector(collector);
            collector.slot = slot;
            collector.Initialize();
        }
    });

    public virtual void GenerateBeehives()
    {
        // A level without a list of hives is treated as having none, and the big toys below work
        // the same way.
        foreach (var hive in fieldData!.beehives ?? [])
            BeehivePart.GenerateFullBeehive(hive.x, hive.y, this);
    }

    public virtual void GenerateBigToys()
    {
        foreach (var toy in fieldData!.bigToys ?? [])
            BigToyPart.GenerateFullBigToy(toy.x, toy.y, toy.type, this);
    }
}
