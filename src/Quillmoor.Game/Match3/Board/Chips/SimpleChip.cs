/*
 * Runs the life of a pooled colour chip, from waking to leaving its cell. OnWake plugs
 * StartDestroy and FadePattern into the Chip on the same object, so a destroy request made on that
 * Chip runs the routines here. DestroyChipFunction first offers the chip to the level logic, and
 * DestroyChipNowRoutine plays the crush only when that offer is declined. Leaving the pool adds
 * the chip to `allBerries`, while entering it or being destroyed takes the chip out again.
 */
namespace Quillmoor.Match3.Board;

/// <summary>The plain colour chip: cleared in groups, handed to the goals when they need its colour, crushed otherwise.</summary>
public sealed class SimpleChip : ChipBehaviour
{
    private const float PatternFadeSeconds = 0.35f;
    private const float CrushVolume = 0.7f;
    private const float FreeCellAfter = 0.1f;

    public SpriteView? Sr;
    public SpriteView? ChipPattern;
    [Shared] public Sprite[] sprites = [];
    public Chip chip = null!;
    [NotCopied] private Tween? _twPatternFade;

    public override Chip? GetChip() => chip;

    protected override void OnWake()
    {
        Sr ??= SceneObject.GetInChildren<SpriteView>();
        chip = SceneObject.Require<Chip>();
        chip.chipType = Chip.BERRY_CHIP_TYPE;
        FieldAssistant.main.OrNull()?.CacheItem(this);
        if (sprites.Length > 0 && Sr != null)
            Sr.Sprite = sprites[GameRandom.Range(0, sprites.Length)];
        chip.DestroyChipAction = StartDestroy;
        chip.OnSetSpriteByPowerup = FadePattern;
    }

    protected override void OnDestroyed()
    {
        matching = false;
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        FieldAssistant.main.OrNull()?.allBerries.Remove(this);
    }

    public override void OnPoolEnter()
    {
        Transform.LocalScale = Vector3.One;
        base.OnPoolEnter();
        matching = false;
        chip.animController.OrNull()?.Stop();
        FieldAssistant.main.OrNull()?.allBerries.Remove(this);
    }

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        chip.ResetChipTransform();
        FieldAssistant.main.OrNull()?.allBerries.Add(this);
    }

    private void StartDestroy() => StartRoutine(DestroyChipFunction());

    /// <summary>The pattern gives way while the chip shows a power-up icon.</summary>
    private void FadePattern(int exploidType)
    {
        // Kills a fade still under way so that two tweens do not pull at the same alpha. A
        // negative type brings the pattern back to 1; 0 or above fades it out.
        _twPatternFade?.Kill();
        _twPatternFade = ChipPattern?.TweenAlpha(exploidType < 0 ? 1 : 0, PatternFadeSeconds);
    }

    public void PlayCrushEffect()
    {
        var pools = PoolManager.HasInstance ? PoolManager.Instance.BerryCrushEffect_Pools : null;
        // An id outside the pool list, such as 10 with eight pools, plays no effect instead of
        // throwing.
        if (pools != null && chip.id >= 0 && chip.id < pools.Count)
            pools[chip.id].GetObject().Spawn(null, Transform.Position);
    }

    private IEnumerator<Wait> DestroyChipFunction()
    {
        // Checked before `matching` is raised, so a held-back chip ends the routine with its flag
        // untouched.
        if (IsDestroyHeldBack(chip))
            yield break;

        matching = true;
        try
        {
            var report = new CollectItemData
            {
                id = chip.id,
                item = Transform,
                bornPos = Transform.Position,
                upScale = Constants.DEFAULT_FLY_CHIP_UPSCALE,
                chip = chip,
                concreteSpriteRenderer = concreteSpriteRenderer,
            };

            if (SessionAssistant.logic != null && SessionAssistant.logic.Collect(report))
            {
                chip.collapseToPowerup = false;
                // Lowered here because the finally block would do so only after Despawn has run.
                matching = false;
                chip.ParentRemove();
                Despawn();
                PlayCrushEffect();
                yield break;
            }

            AudioAssistant.Shot(Constants.CHIP_CRUSH_SOUND, CrushVolume);
            yield return Wait.For(DestroyChipNowRoutine());
        }
        finally
        {
            matching = false;
        }
    }

    private IEnumerator<Wait> DestroyChipNowRoutine()
    {
        chip.PlayAnimation(Constants.DESTROY_ANIM);
        PlayCrushEffect();
        // LeaveCellRoutine starts 0.1 seconds after the animation does, whether or not the
        // animation has ended.
        yield return Wait.Seconds(FreeCellAfter);
        yield return Wait.For(LeaveCellRoutine(chip));
    }
}
