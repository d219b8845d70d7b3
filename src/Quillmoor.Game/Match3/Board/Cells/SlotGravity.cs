namespace Quillmoor.Match3.Board;

/// <summary>Each frame, passes the cell's chip down into the cell below when that one can take it.</summary>
public sealed partial class SlotGravity : Component
{
    public Slot slot = null!;
    public SlotForChip slotForChip = null!;
    [NotCopied] public Chip? chip;

    /// <summary>Called by the build after some steps; there is nothing to redo.</summary>
    public static void Reshading()
    {
    }

    protected override void OnWake()
    {
        slot = SceneObject.Get<Slot>()!;
        slotForChip = SceneObject.Get<SlotForChip>()!;
        FieldAssistant.main.OrNull()?.allSlotGravities.Add(this);
    }

    protected override void OnDestroyed() => FieldAssistant.main.OrNull()?.allSlotGravities.Remove(this);

    protected override void OnFrame() => GravityReaction();

    public void GravityReaction()
    {
        // PENDING: the fall step
    }
}
