namespace Quillmoor.Match3.Pieces;

/// <summary>A goal chip that takes a hit each move, its picture changing each time, until it breaks and is counted.</summary>
public sealed class Slice : ChipBehaviour
{
    private const float CrushVolume = 0.5f;

    /// <summary>One picture per hit-point value.</summary>
    [Shared] public Sprite[] _stateSprites = [];
    public SpriteView? _stateRenderer;
    public LocalTweenSet _hitAnimSet = new() { Duration = 0.3f };
    public ParticleEmitter? _hitPS;

    /// <summary>The crush effect of the broken slice, among the chips' crush effects.</summary>
    public int CrushEffect = 4;

    [NotCopied] public Chip _chip = null!;
    [NotCopied] private int _hitPoints;
    private Vector3 _stateRendererDefaultPos;
    [NotCopied] private bool lockDamage;

    private int MaxHitPoints => Math.Max(0, _stateSprites.Length - 1);

    public int HitPoints
    {
        get => _hitPoints;
        set
        {
            var went = _hitPoints;
            _hitPoints = Math.Clamp(value, 0, MaxHitPoints);
            if (_stateRenderer != null && _hitPoints < _stateSprites.Length)
                _stateRenderer.Sprite = _stateSprites[_hitPoints];
            if (_hitPoints < went)
                PlayHit();
        }
    }

    public override Chip? GetChip() => _chip;

    protected override void OnWake()
    {
        _chip = SceneObject.Require<Chip>();
        _hitPoints = MaxHitPoints;
        HitPoints = MaxHitPoints;
        _chip.chipType = Chip.SLICE_CHIP_TYPE;
        _chip.lockMatch = _chip.lockReplace = true;
        _chip.DestroyPredicate = ChipDestroyPredicate;
        _chip.DestroyChipAction += StartDestroy;
        _stateRendererDefaultPos = _stateRenderer == null ? Vector3.Zero : _stateRenderer.Transform.LocalPosition;
        SessionAssistant.OnCompletedMove += EnableDamage;
        SessionAssistant.OnMovesCountWasChanged += EnableDamage;
        SessionAssistant.OnBoosterUsed += EnableDamage;
    }

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        _chip.PlayAnimation(Constants.FADE_IN_ANIM);
        _hitPoints = MaxHitPoints;
        HitPoints = MaxHitPoints;
        lockDamage = false;
        _chip.lockMatch = _chip.lockReplace = _chip.friable = true;
        ListOf()?.Add(this);
    }

    public override void OnPoolEnter()
    {
        base.OnPoolEnter();
        matching = false;
        _chip.StopAnimation();
        ListOf()?.Remove(this);
    }

    protected override void OnDestroyed()
    {
        matching = false;
        ListOf()?.Remove(this);
        SessionAssistant.OnCompletedMove -= EnableDamage;
        SessionAssistant.OnMovesCountWasChanged -= EnableDamage;
        SessionAssistant.OnBoosterUsed -= EnableDamage;
        base.OnDestroyed();
    }

    public void PlayHit()
    {
        if (_hitPoints <= 0 || _stateRenderer == null)
            return;
        var hit = _hitAnimSet.Apply(_stateRenderer.Transform, new LocalTweenSet.Args { SpriteRenderer = _stateRenderer });
        _hitPS?.Play();
        StartRoutine(DenableDamage(hit.FullDuration));
    }

    public IEnumerator<Wait> DenableDamage(float t)
    {
        yield return Wait.Seconds(t);
        lockDamage = false;
    }

    public void EnableDamage() => lockDamage = false;

    /// <summary>A hit a damage window; the slice breaks only at its last hit point.</summary>
    public bool ChipDestroyPredicate()
    {
        if (!lockDamage)
        {
            lockDamage = true;
            HitPoints--;
        }

        return HitPoints == 0;
    }

    private void StartDestroy() => StartRoutine(DestroyChipFunction());

    public IEnumerator<Wait> DestroyChipFunction()
    {
        if (_chip.lockDestroy)
        {
            _chip.destroing = false;
            yield break;
        }

        matching = true;
        var taken = SessionAssistant.logic != null && SessionAssistant.logic.Collect(new CollectItemData
        {
            id = _chip.id, item = Transform, bornPos = Transform.Position, upScale = Constants.DEFAULT_FLY_CHIP_UPSCALE,
            concreteSpriteRenderer = concreteSpriteRenderer, canFlyChip = false,
        });
        if (taken)
        {
            matching = false;
            _chip.ParentRemove();
            Crush();
            SceneObject.Destroy();
            AudioAssistant.Shot(Constants.ACORN_CRUSH_SOUND, CrushVolume);
            yield break;
        }

        AudioAssistant.Shot(Constants.ACORN_CRUSH_SOUND, CrushVolume);
        yield return Wait.For(DestroyChipNowRoutine());
    }

    public IEnumerator<Wait> DestroyChipNowRoutine()
    {
        _chip.PlayAnimation(Constants.DESTROY_ANIM);
        Crush();
        yield return Wait.Seconds(0.1f);
        matching = false;
        _chip.ParentRemove();
        while (_chip.animController != null && _chip.animController.IsPlaying)
            yield return Wait.NextFrame;
        Despawn();
    }

    private void Crush()
    {
        if (PoolManager.HasInstance && CrushEffect < PoolManager.Instance.BerryCrushEffect_Pools.Count)
            PoolManager.Instance.BerryCrushEffect_Pools[CrushEffect].GetObject().Spawn(null, Transform.Position);
    }

    private List<Slice>? ListOf() =>
        FieldAssistant.main != null && _chip != null && FieldAssistant.main.allSlices.TryGetValue(_chip.id, out var list) ? list : null;
}
