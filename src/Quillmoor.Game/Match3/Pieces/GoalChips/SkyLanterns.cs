namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A sky lantern with hit points: a coloured one takes hits from groups of its colour beside it and from direct hits, the
/// rainbow one from anything; at 0 it floats off to its goal.
/// </summary>
public sealed class SkyLanterns : HitPointsGoalChip<SkyLanterns>
{
    public const int AnyColourId = 206;

    private const int FirstId = 200;
    private const string ClickTrigger = "OnClick";

    public StateAnimator? _animator;
    public int EffectIndedx;

    public SkyLanterns() => _hitAnimSet = new LocalTweenSet { Duration = 0.4f };

    protected override string ChipType => Chip.SKY_LANTERNS_CHIP_TYPE;

    protected override void OnWake()
    {
        base.OnWake();
        _chip.isSkyLanterns = true;
        if (_chip.id == AnyColourId)
            _chip.DestroyPredicate = ChipDestroyPredicate;
        else
            _chip.MatchNearPredicate = MatchNearPredicate;
    }

    /// <summary>The lantern sways; its damage window waits for the next move only.</summary>
    public override void PlayHit()
    {
        if (_stateRenderer != null)
            _hitAnimSet.Apply(_stateRenderer.Transform, new LocalTweenSet.Args { SpriteRenderer = _stateRenderer });
        _hitPS?.Play();
    }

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

    protected override CollectItemData CollectData() => new()
    {
        id = _chip.id, item = Transform, bornPos = Transform.Position, upScale = Constants.DEFAULT_FLY_CHIP_UPSCALE,
        concreteSpriteRenderer = concreteSpriteRenderer, customTweenSet = _hitAnimSet,
    };

    /// <summary>The flight carries a copy; the lantern on the board hides and waits for its sway to end.</summary>
    protected override IEnumerator<Wait> LeaveForGoal()
    {
        _chip.chipView?.SetActive(false);
        yield return Wait.Seconds(_hitAnimSet.Duration);
    }

    protected override Dictionary<int, List<SkyLanterns>>? BoardLists => FieldAssistant.main.OrNull()?.allSkyLanterns;
}
