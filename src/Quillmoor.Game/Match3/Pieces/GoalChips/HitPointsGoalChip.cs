namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A goal chip with hit points, one picture for each: a hit takes one point within each damage window, and at 0 it goes to its goal,
/// or breaks where it stands when no goal takes it. The window opens again at each completed move, change of moves and booster.
/// </summary>
public abstract class HitPointsGoalChip<TSelf> : ChipBehaviour where TSelf : HitPointsGoalChip<TSelf>
{
    protected const float CrushVolume = 0.5f;

    /// <summary>One picture per hit-point value.</summary>
    [Shared] public Sprite[] _stateSprites = [];
    public SpriteView? _stateRenderer;
    public LocalTweenSet _hitAnimSet = new();
    public ParticleEmitter? _hitPS;

    [NotCopied] public Chip _chip = null!;
    [NotCopied] private int _hitPoints;

    /// <summary>The damage window is closed: a hit already counted in it.</summary>
    [NotCopied] protected bool _lockDamage;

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

    /// <summary>The chip type that the board reads.</summary>
    protected abstract string ChipType { get; }

    public override Chip? GetChip() => _chip;

    protected override void OnWake()
    {
        _chip = SceneObject.Require<Chip>();
        RestoreHitPoints();
        _chip.chipType = ChipType;
        _chip.lockMatch = _chip.lockReplace = true;
        _chip.DestroyChipAction += StartDestroy;
        Listen(() => SessionAssistant.OnCompletedMove += EnableDamage, () => SessionAssistant.OnCompletedMove -= EnableDamage);
        Listen(() => SessionAssistant.OnMovesCountWasChanged += EnableDamage,
            () => SessionAssistant.OnMovesCountWasChanged -= EnableDamage);
        Listen(() => SessionAssistant.OnBoosterUsed += EnableDamage, () => SessionAssistant.OnBoosterUsed -= EnableDamage);
    }

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        _chip.PlayAnimation(Constants.FADE_IN_ANIM);
        RestoreHitPoints();
        _lockDamage = false;
        _chip.lockMatch = _chip.lockReplace = _chip.friable = true;
        Register(true);
    }

    public override void OnPoolEnter()
    {
        base.OnPoolEnter();
        matching = false;
        _chip.StopAnimation();
        Register(false);
    }

    protected override void OnDestroyed()
    {
        matching = false;
        Register(false);
        base.OnDestroyed();
    }

    /// <summary>Shows that a hit point went.</summary>
    public abstract void PlayHit();

    public void EnableDamage() => _lockDamage = false;

    public IEnumerator<Wait> DestroyChipFunction()
    {
        if (_chip.lockDestroy)
        {
            _chip.destroing = false;
            yield break;
        }

        matching = true;
        try
        {
            var taken = SessionAssistant.logic != null && SessionAssistant.logic.Collect(CollectData());
            if (taken)
            {
                matching = false;
                _chip.ParentRemove();
                yield return Wait.For(LeaveForGoal());
                SceneObject.Destroy();
                AudioAssistant.Shot(Constants.ACORN_CRUSH_SOUND, CrushVolume);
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
        _chip.PlayAnimation(Constants.DESTROY_ANIM);
        OnBreak();
        yield return Wait.Seconds(0.1f);
        matching = false;
        _chip.ParentRemove();
        while (_chip.animController != null && _chip.animController.IsPlaying)
            yield return Wait.NextFrame;
        Despawn();
    }

    /// <summary>What the chip reports to its goal.</summary>
    protected abstract CollectItemData CollectData();

    /// <summary>What the chip does on the board once its goal has taken it, before it goes.</summary>
    protected abstract IEnumerator<Wait> LeaveForGoal();

    /// <summary>A burst where the chip breaks; none unless the piece has one.</summary>
    protected virtual void OnBreak()
    {
    }

    /// <summary>The board's lists of pieces of this kind, by chip id.</summary>
    protected abstract Dictionary<int, List<TSelf>>? BoardLists { get; }

    /// <summary>Joins or leaves the board's list of its kind.</summary>
    private void Register(bool add)
    {
        if (_chip == null || BoardLists is not { } lists || !lists.TryGetValue(_chip.id, out var list))
            return;
        if (add)
            list.Add((TSelf)this);
        else
            list.Remove((TSelf)this);
    }

    private void RestoreHitPoints()
    {
        _hitPoints = MaxHitPoints;
        HitPoints = MaxHitPoints;
    }

    private void StartDestroy() => StartRoutine(DestroyChipFunction());
}
