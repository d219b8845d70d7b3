namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A sky lantern with hit points: a coloured one takes hits from groups of its colour beside it and from direct hits, the
/// rainbow one from anything; at 0 it floats off to its goal.
/// </summary>
public sealed class SkyLanterns : ChipBehaviour
{
    public const int AnyColourId = 206;

    private const int FirstId = 200;
    private const string ClickTrigger = "OnClick";
    private const float CrushVolume = 0.5f;

    [Shared] public Sprite[] _stateSprites = [];
    public SpriteView? _stateRenderer;
    public LocalTweenSet _hitAnimSet = new() { Duration = 0.4f };
    public ParticleEmitter? _hitPS;
    public StateAnimator? _animator;
    public int EffectIndedx;
    [NotCopied] public Chip _chip = null!;
    [NotCopied] private int _hitPoints;
    [NotCopied] private bool _lockDamage;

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
        _chip.chipType = Chip.SKY_LANTERNS_CHIP_TYPE;
        _chip.lockMatch = _chip.lockReplace = _chip.isSkyLanterns = true;
        if (_chip.id == AnyColourId)
            _chip.DestroyPredicate = ChipDestroyPredicate;
        else
            _chip.MatchNearPredicate = MatchNearPredicate;
        _chip.DestroyChipAction += StartDestroy;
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
        _chip.friable = _chip.lockMatch = _chip.lockReplace = true;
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
        if (_stateRenderer != null)
            _hitAnimSet.Apply(_stateRenderer.Transform, new LocalTweenSet.Args { SpriteRenderer = _stateRenderer });
        _hitPS?.Play();
    }

    public void EnableDamage() => _lockDamage = false;

    /// <summary>A coloured lantern: one hit a window, from groups of its colour beside it or from a direct hit.</summary>
    public bool MatchNearPredicate(Chip near)
    {
        if ((near.id == _chip.id % FirstId || near.id == _chip.id) && !_lockDamage)
        {
            _lockDamage = true;
            HitPoints--;
            _animator?.SetTrigger(ClickTrigger);
        }

        return HitPoints == 0;
    }

    /// <summary>The rainbow lantern: every hit counts; the window only spares the jolt.</summary>
    public bool ChipDestroyPredicate()
    {
        if (!_lockDamage)
        {
            _lockDamage = true;
            _animator?.SetTrigger(ClickTrigger);
        }

        HitPoints--;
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
            concreteSpriteRenderer = concreteSpriteRenderer, customTweenSet = _hitAnimSet,
        });
        if (taken)
        {
            matching = false;
            _chip.ParentRemove();
            _chip.chipView?.SetActive(false);
            yield return Wait.Seconds(_hitAnimSet.Duration);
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
        yield return Wait.Seconds(0.1f);
        matching = false;
        _chip.ParentRemove();
        while (_chip.animController != null && _chip.animController.IsPlaying)
            yield return Wait.NextFrame;
        Despawn();
    }

    private List<SkyLanterns>? ListOf() =>
        FieldAssistant.main != null && _chip != null && FieldAssistant.main.allSkyLanterns.TryGetValue(_chip.id, out var list) ? list : null;
}
