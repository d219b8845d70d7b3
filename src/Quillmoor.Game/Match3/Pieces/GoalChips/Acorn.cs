namespace Quillmoor.Match3.Pieces;

/// <summary>A nut that breaks when a group is cleared beside it or a blast reaches it; counted for its goal when one takes it.</summary>
public sealed class Acorn : ChipBehaviour
{
    /// <summary>The acorn's crush effect among the chips' crush effects.</summary>
    public const int CrushEffect = 6;

    private const float CrushVolume = 0.5f;

    public SpriteView? Sr;
    public int LockPower;
    [Shared] public Sprite[] sprites = [];
    [NotCopied] public Chip chip = null!;

    public override Chip? GetChip() => chip;

    protected override void OnWake()
    {
        Sr ??= SceneObject.GetInChildren<SpriteView>();
        chip = SceneObject.Require<Chip>();
        SetFlags();
        chip.DestroyChipAction += StartDestroy;
    }

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        SetFlags();
        chip.PlayAnimation(Constants.FADE_IN_ANIM);

        // The nut spawner counts the acorns on the board by this cache, so an acorn is in it only while it is on the board.
        FieldAssistant.main.OrNull()?.CacheItem(this);
        FieldAssistant.main.OrNull()?.allAcorns.Add(this);
    }

    public override void OnPoolEnter()
    {
        base.OnPoolEnter();
        matching = false;
        chip.StopAnimation();
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        FieldAssistant.main.OrNull()?.allAcorns.Remove(this);
    }

    protected override void OnDestroyed()
    {
        matching = false;
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        FieldAssistant.main.OrNull()?.allAcorns.Remove(this);
        base.OnDestroyed();
    }

    private void SetFlags()
    {
        chip.chipType = Chip.ACORN_CHIP_TYPE;
        chip.friable = chip.lockMatch = chip.lockReplace = true;
    }

    private void StartDestroy() => StartRoutine(DestroyChipFunction());

    /// <summary>Counted without a flight when a goal takes it; otherwise just broken.</summary>
    public IEnumerator<Wait> DestroyChipFunction()
    {
        if (IsDestroyHeldBack(chip))
            yield break;

        matching = true;
        try
        {
            if (OfferToGoals(chip, Transform.Position, flies: false))
            {
                matching = false;
                chip.ParentRemove();
                Crush();
                AudioAssistant.Shot(Constants.ACORN_CRUSH_SOUND, CrushVolume);
                SceneObject.Destroy();
                yield break;
            }

            AudioAssistant.Shot(Constants.ACORN_CRUSH_SOUND, CrushVolume);
            yield return Wait.For(DestroyChipNowRoutine());
        }
        finally
        {
            matching = false;
        }
    }

    public IEnumerator<Wait> DestroyChipNowRoutine()
    {
        chip.PlayAnimation(Constants.DESTROY_ANIM);
        Crush();
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(LeaveCellRoutine(chip));
    }

    private void Crush()
    {
        if (PoolManager.HasInstance && CrushEffect < PoolManager.Instance.BerryCrushEffect_Pools.Count)
            PoolManager.Instance.BerryCrushEffect_Pools[CrushEffect].GetObject().Spawn(null, Transform.Position);
    }
}
