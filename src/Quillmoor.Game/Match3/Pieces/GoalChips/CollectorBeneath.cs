namespace Quillmoor.Match3.Pieces;

/// <summary>When a piece that waits for collection rests on a collector and the board lets it go.</summary>
internal static class CollectorBeneath
{
    private const float AtRest = 0.00001f;

    public static bool Waits(Chip chip)
    {
        var holder = chip.parentSlot;
        if (holder == null || chip.swappingAnim || holder.slot == null || holder.slot.GetCollector() == null)
            return false;
        if (Vector3.Distance(chip.Transform.Position, holder.Transform.Position) >= AtRest)
            return false;
        return SessionAssistant.main != null && SessionAssistant.main.CanIGravity();
    }
}
