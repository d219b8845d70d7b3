namespace Quillmoor.Match3.Pieces;

/// <summary>A goal chip that takes a hit each move, its picture changing each time, until it breaks and is counted.</summary>
public sealed class Slice : HitPointsGoalChip<Slice>
{
    /// <summary>The crush effect of the broken slice, among the chips' crush effects.</summary>
    public int CrushEffect = 4;

    public Slice() => _hitAnimSet = new LocalTweenSet { Duration = 0.3f };

    protected override string ChipType => Chip.SLICE_CHIP_TYPE;

    protected override void OnWake()
    {
        base.OnWake();
        _chip.DestroyPredicate = ChipDestroyPredicate;
    }

    /// <summary>The damage window stays closed until the hit's squeeze has played, as well as until the next move.</summary>
    public override void PlayHit()
    {
        if (HitPoints <= 0 || _stateRenderer == null)
            return;
        var hit = _hitAnimSet.Apply(_stateRenderer.Transform, new LocalTweenSet.Args { SpriteRenderer = _stateRenderer });
        _hitPS?.Play();
        StartRoutine(DenableDamage(hit.FullDuration));
    }

    public IEnumerator<Wait> DenableDamage(float t)
    {
        yield return Wait.Seconds(t);
        _lockDamage = false;
    }

    /// <summary>A hit a damage window; the slice breaks only at its last hit point.</summary>
    public bool ChipDestroyPredicate()
    {
        if (!_lockDamage)
        {
            _lockDamage = true;
            HitPoints--;
        }

        return HitPoints == 0;
    }

    protected override CollectItemData CollectData() => new()
    {
        id = _chip.id, item = Transform, bornPos = Transform.Position, upScale = Constants.DEFAULT_FLY_CHIP_UPSCALE,
        concreteSpriteRenderer = concreteSpriteRenderer, canFlyChip = false,
    };

    protected override IEnumerator<Wait> LeaveForGoal()
    {
        OnBreak();
        yield break;
    }

    protected override void OnBreak()
    {
        if (PoolManager.HasInstance && CrushEffect < PoolManager.Instance.BerryCrushEffect_Pools.Count)
            PoolManager.Instance.BerryCrushEffect_Pools[CrushEffect].GetObject().Spawn(null, Transform.Position);
    }

    protected override Dictionary<int, List<Slice>>? BoardLists => FieldAssistant.main.OrNull()?.allSlices;
}
