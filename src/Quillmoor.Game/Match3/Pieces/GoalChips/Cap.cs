/*
 * Gives the level extra moves when the cap is broken. OnWake ties the chip's destroy action to a
 * routine that plays the crush, hands over MovesCount moves and then takes the piece off its cell.
 * Leaving the pool puts the cap in the board's cache and sets its chip flags again; entering the
 * pool or being destroyed takes it out.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>A cap that breaks like an acorn and gives the level its extra moves.</summary>
public sealed class Cap : ChipBehaviour
{
    private const float CrushVolume = 0.5f;

    public SpriteView? Sr;
    public int LockPower;

    /// <summary>The extra moves the cap gives.</summary>
    public int MovesCount;

    /// <summary>One per moves count: entry MovesCount - 1.</summary>
    [Shared] public Sprite[] sprites = [];

    [NotCopied] public Chip chip = null!;

    public override Chip? GetChip() => chip;

    protected override void OnWake()
    {
        Sr ??= SceneObject.GetInChildren<SpriteView>();
        chip = SceneObject.Require<Chip>();
        SetFlags();
        chip.bonus = Chip.BonusType.Bonus;
        FieldAssistant.main.OrNull()?.CacheItem(this);
        chip.DestroyChipAction += StartDestroy;
    }

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        SetFlags();
        chip.bonus = Chip.BonusType.None;
        FieldAssistant.main.OrNull()?.CacheItem(this);
    }

    public override void OnPoolEnter()
    {
        base.OnPoolEnter();
        Still(chip);
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
    }

    protected override void OnDestroyed()
    {
        matching = false;
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        base.OnDestroyed();
    }

    /// <summary>Shows the picture of its moves count.</summary>
    public void Initialize()
    {
        // Counts start at 1 and pictures at 0, so MovesCount 3 shows sprites[2]. A count of 0, or
        // one above sprites.Length, keeps the picture already there.
        if (Sr != null && MovesCount >= 1 && MovesCount <= sprites.Length)
            Sr.Sprite = sprites[MovesCount - 1];
    }

    private void SetFlags()
    {
        chip.chipType = Chip.CAP_CHIP_TYPE;
        chip.friable = chip.lockMatch = chip.lockSwap = chip.lockReplace = true;
    }

    private void StartDestroy() => StartRoutine(DestroyChipFunction());

    public IEnumerator<Wait> DestroyChipFunction()
    {
        // A held-back chip ends here, before matching is set, so it gives no moves and keeps its
        // cell.
        if (IsDestroyHeldBack(chip))
            yield break;

        matching = true;
        try
        {
            chip.PlayAnimation(Constants.DESTROY_ANIM);
            AudioAssistant.Shot(Constants.CHIP_CRUSH_SOUND, CrushVolume);
            yield return Wait.Seconds(0.1f);
            SessionAssistant.logic.OrNull()?.ApplyGoods(new ExtraMoves { Count = MovesCount });
            yield return Wait.For(LeaveCellRoutine(chip));
        }
        finally
        {
            // Runs even if a step throws or the routine is disposed during a wait, so matching is
            // not left set.
            matching = false;
        }
    }
}
