namespace Quillmoor.Match3.Board;

/// <summary>Keeps the one chip of a cell, and runs the player's tap on it.</summary>
public sealed partial class SlotForChip : Component
{
    [NotCopied] public Chip? chip;
    public Slot slot = null!;
    /// <summary>A tap of this holder is still running.</summary>
    public bool isLocked;

    /// <summary>Raised with the size of every cleared group.</summary>
    public static event Action<int>? OnMatchTiles;

    public Slot? this[Side side] => slot.GetNearSlot(side);

    protected override void OnWake()
    {
        slot = SceneObject.Get<Slot>()!;
        isLocked = false;
        FieldAssistant.main.OrNull()?.allSlotsForChip.Add(this);
    }

    protected override void OnDestroyed() => FieldAssistant.main.OrNull()?.allSlotsForChip.Remove(this);

    public Chip? GetChip() => chip;

    /// <summary>The one place where a cell's chip changes; the chip then travels here by its own motion.</summary>
    public void SetChip(Chip? newChip)
    {
        if (chip != null)
        {
            chip.prevSlot = this;
            chip.parentSlot = null;
        }

        chip = newChip;
        if (SessionAssistant.main != null)
            SessionAssistant.main.changes++;
        var field = FieldAssistant.main.OrNull()?.field;
        if (newChip == null)
        {
            SetGridChip(field, slot, -1);
            return;
        }

        newChip.Transform.SetParent(Transform, keepWorldPlacement: true);
        if (newChip.parentSlot != null && newChip.parentSlot != this)
        {
            var previous = newChip.parentSlot;
            newChip.prevSlot = previous;
            previous.chip = null;
            SetGridChip(field, previous.slot, -1);
        }

        newChip.parentSlot = this;
        newChip.distenscount++;
        SetGridChip(field, slot, newChip.id);
    }

    private static void SetGridChip(Field? field, Slot? cell, int id)
    {
        if (field != null && cell != null && cell.x >= 0 && cell.y >= 0 && cell.x < field.width && cell.y < field.height)
            field.chips[cell.x, cell.y] = id;
    }
}
