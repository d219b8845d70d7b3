namespace Quillmoor.Match3.Board;

/// <summary>The plain colour chip: cleared in groups, collected for goals or crushed.</summary>
public sealed class SimpleChip : ChipBehaviour
{
    public SpriteView? Sr;
    public SpriteView? ChipPattern;
    public Chip chip = null!;

    public override Chip? GetChip() => chip;

    protected override void OnWake()
    {
        chip = SceneObject.Get<Chip>()!;
        chip.chipType = Chip.BERRY_CHIP_TYPE;
        // PENDING: the destroy routine, the crush and the pattern fade
    }
}
