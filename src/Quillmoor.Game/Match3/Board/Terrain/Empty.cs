namespace Quillmoor.Match3.Board;

/// <summary>The placeholder on a conveyor cell that is not a tile: it can be neither swapped, destroyed, matched, moved nor replaced.</summary>
public sealed class Empty : ChipBehaviour
{
    public Chip chip = null!;

    public override Chip? GetChip() => chip;

    protected override void OnWake()
    {
        chip = SceneObject.Require<Chip>();
        chip.chipType = Chip.EMPTY_CHIP_TYPE;
        chip.lockSwap = chip.lockDestroy = chip.lockMatch = chip.lockGravity = chip.lockReplace = true;
        FieldAssistant.main.OrNull()?.CacheItem(this);
    }

    protected override void OnDestroyed() => FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
}
