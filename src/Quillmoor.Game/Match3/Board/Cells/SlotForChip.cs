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
        if (newChip == null)
        {
            slot.Mirror(ChipGrid, -1);
            return;
        }

        newChip.Transform.SetParent(Transform, keepWorldPlacement: true);
        if (newChip.parentSlot != null && newChip.parentSlot != this)
        {
            var previous = newChip.parentSlot;
            newChip.prevSlot = previous;
            previous.chip = null;
            previous.slot.Mirror(ChipGrid, -1);
        }

        newChip.parentSlot = this;
        newChip.distenscount++;
        slot.Mirror(ChipGrid, newChip.id);
    }

    private static int[,] ChipGrid(Field field) => field.chips;
}
