namespace Quillmoor.Tools;

/// <summary>How the chip tools place and take off chips: a second click with the same chip takes it off again.</summary>
public static class ChipRule
{
    private const int RandomChip = -1;

    public static void Apply(CreatorSlot slot, int id, int moves, CreatorActionType type, bool keepBlister)
    {
        if (slot.color != -1 && slot.color != id)
            slot.RemoveChip(slot.color);
        switch (type)
        {
            case CreatorActionType.Add:
                slot.AddChip(id, moves);
                break;
            case CreatorActionType.Remove:
                slot.RemoveChip(id);
                break;
            default:
                var before = slot.color;
                slot.RemoveChip(destroyLock: false, destroyBlister: !keepBlister);
                if (id != before)
                    slot.AddChip(id, moves);
                break;
        }
    }

    /// <summary>A random chip: the cell is left to the chip set when the level starts.</summary>
    public static void ApplyRandom(CreatorSlot slot, CreatorActionType type)
    {
        switch (type)
        {
            case CreatorActionType.Add:
                slot.AddChip(RandomChip, 0);
                break;
            case CreatorActionType.Remove:
                slot.RemoveChip(RandomChip);
                break;
            default:
                var hadChip = slot.Slot.GetChip() != null;
                var before = slot.color;
                slot.RemoveChip(destroyLock: false, destroyBlister: false);
                if (!(before == RandomChip && hadChip))
                    slot.AddChip(RandomChip, 0);
                break;
        }
    }
}
