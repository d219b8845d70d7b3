/*
 * Watches each frame for the jar to lie still on a collector, then offers it to the level's goals.
 * Breaking does not clear it: the chip is locked against destruction, and a destroy request only
 * has its mark wiped. A jar that the goals take leaves its slot and despawns; a refused one stays,
 * with a sound. It joins allJuices on leaving the pool and quits the list on return or
 * destruction.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>A jar of jam: like a toy, collected when it rests on a collector, and asked only once.</summary>
public sealed class Juice : ChipBehaviour
{
    private const float RefusedVolume = 0.5f;

    public SpriteView? Sr;
    [Shared] public Sprite[] sprites = [];
    [NotCopied] public Chip chip = null!;

    /// <summary>A collection has been started for this jar.</summary>
    [NotCopied] private bool _doubleCollectBlock;

    public override Chip? GetChip() => chip;

    protected override void OnWake()
    {
        Sr ??= SceneObject.GetInChildren<SpriteView>();
        chip = SceneObject.Require<Chip>();
        SetFlags();
        chip.bonus = Chip.BonusType.Bonus;
        FieldAssistant.main.OrNull()?.CacheItem(this);
        chip.DestroyChipAction += KeepStanding;
    }

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        SetFlags();
        chip.bonus = Chip.BonusType.None;
        chip.PlayAnimation(Constants.FADE_IN_ANIM);
        FieldAssistant.main.OrNull()?.allJuices.Add(this);
    }

    public override void OnPoolEnter()
    {
        base.OnPoolEnter();
        Still(chip);
        FieldAssistant.main.OrNull()?.allJuices.Remove(this);
    }

    protected override void OnDestroyed()
    {
        matching = false;
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        FieldAssistant.main.OrNull()?.allJuices.Remove(this);
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        // The flag is tested first, so once a collection has begun the collector is no longer
        // checked.
        if (!_doubleCollectBlock && CollectorBeneath.Waits(chip))
            StartRoutine(CollectChipFunction());
    }

    public void DestroyChipFunction() => KeepStanding();

    public IEnumerator<Wait> CollectChipFunction()
    {
        matching = true;
        try
        {
            // Flipped before the first wait, so frames that pass during the pause find it true and
            // start no second collection. It toggles rather than sets, so the routine must be
            // entered only while it is false.
            _doubleCollectBlock = !_doubleCollectBlock;
            yield return Wait.Seconds(0.1f);
            if (OfferToGoals(chip, Transform.Position))
            {
                matching = false;
                chip.ParentRemove();
                Despawn();
                yield break;
            }

            AudioAssistant.Shot(Constants.JAM_BOTTOM_SOUND, RefusedVolume);
            if (ResourceManager.GetGeneralSettings().DebugMode)
                Log.Info("<color=red>Error - Not Collect Juice!</color>");
            matching = false;
        }
        finally
        {
            matching = false;
        }
    }

    /// <summary>
    /// Clears the destroy mark, so that a blast does not leave a standing jar flagged as on its way
    /// out.
    /// </summary>
    private void KeepStanding() => chip.destroing = false;

    private void SetFlags()
    {
        chip.chipType = Chip.JUICE_CHIP_TYPE;
        chip.lockMatch = chip.lockReplace = chip.lockDestroy = true;
    }
}
