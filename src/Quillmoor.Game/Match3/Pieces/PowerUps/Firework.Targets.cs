namespace Quillmoor.Match3.Pieces;

// Where the rockets go: one cell for each open goal that has cells to clear, then more from all of them, then any cell.
public sealed partial class Firework
{
    /// <summary>For each open goal with a rule, the cells that would help it, by goal target id, in goal order.</summary>
    public Dictionary<int, List<Slot>> SetTargetList()
    {
        var table = new Dictionary<int, List<Slot>>();
        foreach (var task in SessionAssistant.logic.OrNull()?.TaskList ?? [])
        {
            if (!task.Complete && !table.ContainsKey(task.TargetId) && SetTargets(task.TargetId) is { } candidates)
                table[task.TargetId] = candidates;
        }

        return table;
    }

    /// <summary>The candidate cells for a goal target id, or none for a goal without a rule.</summary>
    public List<Slot>? SetTargets(int targetId) => targetId switch
    {
        >= 0 and <= (int)Constants.ChipType.Nut => GetColorSlots(targetId),
        (int)Constants.ChipType.Jam => GetJamSlots(),
        (int)Constants.ChipType.PhotoPart => GetPhotoPartSlots(),
        _ => null,
    };

    /// <summary>Flowerbeds of the colour first, then the board's chips of that id that are neither fireworks nor placeholders.</summary>
    public List<Slot> GetColorSlots(int id)
    {
        var field = FieldAssistant.Instance;
        var result = new List<Slot>();
        foreach (var item in field.GetCachedItems(typeof(Flowerbed)) ?? [])
        {
            if (item is Flowerbed { Id: var colour, slot: { } slot } && colour == id)
                result.Add(slot);
        }

        foreach (var slot in field.allSlots)
        {
            if (slot.GetChip() is { } chip && chip.id == id && chip.chipType != Chip.FIREWORK_CHIP_TYPE && chip.chipType != Chip.EMPTY_CHIP_TYPE)
                result.Add(slot);
        }

        return result;
    }

    /// <summary>The cell under each jam jar that holds a chip.</summary>
    public List<Slot> GetJamSlots()
    {
        var result = new List<Slot>();
        foreach (var item in FieldAssistant.Instance.GetCachedItems(typeof(Juice)) ?? [])
        {
            if (item is Juice juice && juice.chip.GetSlot is { } slot && slot.bottomSlot is { } below && below.GetChip() != null)
                result.Add(below);
        }

        return result;
    }

    /// <summary>The jelly cells over every hidden gnome, where a chip other than a firework stands.</summary>
    public List<Slot> GetPhotoPartSlots()
    {
        var field = FieldAssistant.Instance;
        var result = new List<Slot>();
        foreach (var item in field.GetCachedItems(typeof(Gnome)) ?? [])
        {
            if (item is not Gnome gnome)
                continue;
            for (var x = gnome.startX; x <= gnome.endX; x++)
            {
                for (var y = gnome.startY; y <= gnome.endY; y++)
                {
                    if (field.GetJelly(x, y) is { slot: { } slot } && slot.GetChip() is { } chip && chip.chipType != Chip.FIREWORK_CHIP_TYPE)
                        result.Add(slot);
                }
            }
        }

        return result;
    }

    /// <summary>
    /// One cell for every goal that has candidates; when that gives fewer than <paramref name="rockets"/>, more from all the candidates
    /// together; and, still short, any cell with a chip or a block.
    /// </summary>
    public List<Slot> SetRocketDestinationList(int rockets)
    {
        var table = SetTargetList();
        var destinations = new List<Slot>();
        foreach (var task in SessionAssistant.logic.OrNull()?.TaskList ?? [])
        {
            if (table.TryGetValue(task.TargetId, out var candidates) && candidates.Count > 0)
                destinations.Add(Draw(candidates));
        }

        if (destinations.Count < rockets)
        {
            var rest = GetRandomTable(table);
            while (destinations.Count < rockets && rest.Count > 0)
                destinations.Add(Draw(rest));
        }

        while (destinations.Count < rockets)
        {
            var filler = FieldAssistant.Instance.GetRandomSlot(
                slot => (slot.GetChip() != null || slot.GetBlock() != null) && !destinations.Contains(slot), static _ => true);
            if (filler == null)
                break;
            destinations.Add(filler);
        }

        return destinations;
    }

    /// <summary>The remaining candidates of all goals in one list, in the order the goals entered the table.</summary>
    public static List<Slot> GetRandomTable(Dictionary<int, List<Slot>> table) => [.. table.Values.SelectMany(static list => list)];

    /// <summary>Takes a cell out of the list; from two or more the last one is never drawn while others remain.</summary>
    private static Slot Draw(List<Slot> list)
    {
        var index = list.Count == 1 ? 0 : GameRandom.Range(0, list.Count - 1);
        var slot = list[index];
        list.RemoveAt(index);
        return slot;
    }
}
