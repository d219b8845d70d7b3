/*
 * Finds slots and chips for boosters, bonuses and other rules that need a target on the board. The
 * random searches copy the candidates to a list and remove each one drawn, so no slot is tried
 * twice and the loops end when the list is empty. Whether a chip may be replaced is decided by
 * SessionAssistant.CanReplaceChip. A search for a single slot returns null when nothing fits.
 */
namespace Quillmoor.Match3.Board;

public partial class FieldAssistant
{
    /// <summary>
    /// Up to that many distinct slots whose chip may be replaced, in random order. Fewer qualifying slots than asked is usual late in a
    /// level, so it returns those it has rather than drawing a thousand times and reporting an error.
    /// </summary>
    public List<Slot> GetRandomSlots(int count, bool simple, bool withoutTransporters, bool withLocked)
    {
        var candidates = allSlots.Distinct().Where(slot => SessionAssistant.CanReplaceChip(slot, simple, withoutTransporters, withLocked)).ToList();
        var result = new List<Slot>();
        while (result.Count < count && candidates.Count > 0)
        {
            // The upper bound is the current count, which shrinks with each removal. With three
            // candidates and a count of 5, the loop ends after three draws.
            var pick = GameRandom.Range(0, candidates.Count);
            result.Add(candidates[pick]);
            candidates.RemoveAt(pick);
        }

        return result;
    }

    /// <summary>
    /// The two tests differ in when they run: filter is applied to the whole board at the start,
    /// condition only to slots as they are drawn, until one passes. A costly test therefore belongs
    /// in condition.
    /// </summary>
    public Slot? GetRandomSlot(Func<Slot, bool> filter, Func<Slot, bool> condition)
    {
        var candidates = allSlots.Where(filter).Distinct().ToList();
        while (candidates.Count > 0)
        {
            var pick = GameRandom.Range(0, candidates.Count);
            var slot = candidates[pick];
            candidates.RemoveAt(pick);
            if (condition(slot))
                return slot;
        }

        return null;
    }

    public Slot? GetRandomSlotToReplaceChip(bool simple, bool withoutTransporters, bool swapPotencial, Func<Slot, bool>? extraCond = null)
    {
        var left = allSlots.Distinct().ToList();
        while (left.Count > 0)
        {
            var pick = GameRandom.Range(0, left.Count);
            var slot = left[pick];
            left.RemoveAt(pick);
            if (slot == null)
                return null;
            if (!SessionAssistant.CanReplaceChip(slot, simple, withoutTransporters, false))
                continue;
            if (!swapPotencial)
                return slot;

            // With swapPotencial the slot also needs at least one neighbour that qualifies. If
            // extraCond is given, it replaces the CanReplaceChip test for neighbours and is not
            // added to it.
            Slot?[] neighbours = [slot.leftSlot, slot.rightSlot, slot.topSlot, slot.bottomSlot];
            if (neighbours.Any(n => n != null && (extraCond?.Invoke(n) ?? SessionAssistant.CanReplaceChip(n, simple, withoutTransporters, false))))
                return slot;
        }

        return null;
    }

    public Slot? GetNearMouseSlotToReplaceChip(bool simple, bool withoutTransporters, bool swapPotencial, Func<Slot, bool>? extraCond = null)
    {
        var camera = Camera.Main;
        if (camera == null)
            return null;

        var point = camera.ScreenToWorld(Pointer.Position);
        Slot? nearest = null;
        var best = float.MaxValue;
        foreach (var slot in allSlots)
        {
            if (!SessionAssistant.CanReplaceChip(slot, simple, withoutTransporters, false))
                continue;
            var distance = Vector3.Distance(slot.Transform.Position, point);
            // The strict comparison lets the earlier slot in allSlots win when two are equally
            // near.
            if (distance < best)
                (best, nearest) = (distance, slot);
        }

        return nearest;
    }

    public List<Slot> GetOneColorChipSlots(int id, Action<Chip>? suitableChipAction = null)
    {
        var result = new List<Slot>();
        // The snapshot lets suitableChipAction add or remove chips while the loop runs.
        foreach (var chip in allChips.ToList())
        {
            // Colours are compared by remainder, so id 2 finds plain chips 2 and timer bombs 62.
            // The kind test keeps out other pieces whose id happens to leave the same remainder.
            if (!(Utils.IsStandardTile(chip.id) || Utils.IsTimerTile(chip.id)) || chip.id % 60 != id % 60)
                continue;
            var slot = chip.GetSlot;
            // Chips without a slot, in a slot with waitChip above 0 or under honey are left out,
            // and the action is not called for them.
            if (slot == null || slot.waitChip > 0 || slot.GetHoney() != null)
                continue;
            result.Add(slot);
            suitableChipAction?.Invoke(chip);
        }

        return result;
    }

    /// <summary>The plain chips of the most common colour, the earlier colour winning a tie.</summary>
    public IGrouping<int, SimpleChip>? GetMostCountSimpleChipsGroup() => allBerries
        .Where(berry => berry != null && berry.GetChip() != null && berry.GetChip()!.parentSlot != null)
        .GroupBy(berry => berry.GetChip()!.id)
        .Aggregate((IGrouping<int, SimpleChip>?)null, (best, group) => best is null || group.Count() > best.Count() ? group : best);
}
