namespace Quillmoor.Match3.Pieces;

/// <summary>
/// The board object of one beehive: it draws the hive over its four quarters, fills a ring for each charge, shows its bees when
/// full, and at the break sends them off to clear chips and flies to its goal.
/// </summary>
public sealed partial class BeehiveFull : Component, IScenePoolable, IPoolable
{
    private const float UnlockAfter = 1;
    private const float CheckAt = 0.6f;
    private const float CrushVolume = 0.5f;
    private const int MaxBees = 3;
    private const string WingsClip = "justWings";

    public int _maxMatchesCount = 3;
    public Transform? _beehiveRoot;
    public Transform? _ringsRoot;
    public Transform? _beesRoot;

    /// <summary>Moves the hive's pictures from its first quarter to the middle of its four cells.</summary>
    public Transform? _offsetRoot;

    public LocalTweenSet _ringApparanceSet = new();
    public LocalTweenSet _destroySet = new();
    public LocalTweenSet _beeAppearanceSet = new();
    public LocalTweenSet _beeFlySet = new();
    public LocalTweenSet _beehiveChargeSet = new();
    public Transform? _beeAppearFrom;
    public float _beeAppearanceDuration = 0.35f;
    public float _destroyDelay = 0.2f;
    public LocalTweenSet _flyToTaskTweenSet = new();
    public SpriteView? _hiveSprite;

    /// <summary>Crush effects, among the chips' crush effects, of a hive its goal took and of one it did not.</summary>
    public int CrushEffectCollect;
    public int CrushEffect;

    [NotCopied] private int _nearMatchesCount;
    [NotCopied] private bool _matchCountingDisabled;
    [NotCopied] private List<SpriteView> _rings = [];
    [NotCopied] private List<RigView> _bees = [];
    [NotCopied] private List<Vector3> _beeHomes = [];
    [NotCopied] private bool _isDestroyed;
    [NotCopied] private BeehivePart? _originBeehivePart;
    [NotCopied] private Action? _despawnAction;

    public Action? DespawnAction { get => _despawnAction; set => _despawnAction = value; }

    /// <summary>
    /// Charges so far. Each charge holds the board's input for a second and pauses charging until then, or until the next completed
    /// move, so that one move charges the hive once.
    /// </summary>
    public int NearMatchesCount
    {
        get => _nearMatchesCount;
        set
        {
            if (_matchCountingDisabled)
                return;
            var input = BoardHold.Input();
            var went = _nearMatchesCount;
            _nearMatchesCount = Math.Clamp(value, 0, _maxMatchesCount + 1);
            // Honey drips into the hive with each charge.
            if (_nearMatchesCount > went)
                AudioAssistant.Shot(Constants.BEEHIVE_FILL_SOUND, CrushVolume);
            if (_beehiveRoot != null)
                _beehiveChargeSet.Apply(_beehiveRoot);
            UpdateRings();
            if (_nearMatchesCount > 2)
                UpdateBees();
            _matchCountingDisabled = true;
            if (UnlockHost() is { } host)
                host.StartRoutine(UnLock(input));
            else
                EndCharge(input);
        }
    }

    public bool MatchCountingDisabled => _matchCountingDisabled;

    public IReadOnlyList<SpriteView> Rings => _rings;

    public IReadOnlyList<RigView> Bees => _bees;

    protected override void OnWake()
    {
        Listen(() => SessionAssistant.OnCompletedMove += ProcessCompletedMove,
            () => SessionAssistant.OnCompletedMove -= ProcessCompletedMove);
        _rings = _ringsRoot == null ? [] : [.. _ringsRoot.SceneObject.GetAllInChildren<SpriteView>(includeInactive: true)];
        _bees = _beesRoot == null ? [] : [.. _beesRoot.SceneObject.GetAllInChildren<RigView>(includeInactive: true)];
        _beeHomes = [.. _bees.Select(bee => bee.Transform.LocalPosition)];
        UpdateRings();
        UpdateBees();
        BoardLeftovers.Register(SceneObject);
    }

    public void OnPoolExit()
    {
    }

    public void OnPoolEnter()
    {
        _isDestroyed = false;
        _matchCountingDisabled = false;
        NearMatchesCount = 0;
        _originBeehivePart = null;
    }

    public void Init(BeehivePart origin, Vector3? toCentre)
    {
        _originBeehivePart = origin;
        if (_offsetRoot != null && toCentre is { } offset)
            _offsetRoot.LocalPosition = offset with { Z = 0 };
    }

    public bool IsReadyForDestroy() => _nearMatchesCount >= _maxMatchesCount;

    public void ProcessCompletedMove() => _matchCountingDisabled = false;

    public void ResetMatchCounting() => _matchCountingDisabled = false;

    /// <summary>Hides the hive; it goes with the session's leftovers, not back to its pool.</summary>
    public void Despawn() => SceneObject.SetActive(false);

    public void PlayDestroy(Chip? trigger)
    {
        if (_isDestroyed)
            return;
        _isDestroyed = true;
        StartRoutine(DestroyRoutine(trigger));
        AudioAssistant.Shot(Constants.ACORN_CRUSH_SOUND, CrushVolume);
    }

    public IEnumerator<Wait> DestroyRoutine(Chip? trigger)
    {
        using var busy = BoardHold.Of(Busy.Animate);
        yield return Wait.Seconds(_destroyDelay);

        SendBees(trigger);
        var duration = _destroySet.Duration;
        if (_beehiveRoot != null)
            _destroySet.Apply(_beehiveRoot, new LocalTweenSet.Args { SpriteRenderer = _hiveSprite });
        // The rings of honey go with the hive that wears them.
        foreach (var ring in _rings.Where(ring => ring.SceneObject.IsActiveSelf))
            ring.TweenColor(ring.Color.WithAlpha(0), duration);
        yield return Wait.Seconds(duration * CheckAt);
        Check();
        yield return Wait.Seconds(duration * (1 - CheckAt));
        Despawn();
        busy.Release();
    }

    /// <summary>Reports the hive to its goal and bursts where it stood.</summary>
    public void Check()
    {
        var origin = _originBeehivePart;
        var taken = SessionAssistant.logic != null && SessionAssistant.logic.Collect(new CollectItemData
        {
            id = (int)Constants.ChipType.BeehivePart, item = origin?.Transform, bornPos = (_beehiveRoot ?? Transform).Position,
            customTweenSet = _flyToTaskTweenSet, copyItemLocalScale = false, startScale = Vector3.Zero, concreteSpriteRenderer = _hiveSprite,
        });
        var index = taken ? CrushEffectCollect : CrushEffect;
        if (PoolManager.HasInstance && index >= 0 && index < PoolManager.Instance.BerryCrushEffect_Pools.Count)
            PoolManager.Instance.BerryCrushEffect_Pools[index].GetObject().Spawn(null, (_beehiveRoot ?? Transform).Position);
    }

    /// <summary>Shows a ring more for each charge; a ring that appears pops in.</summary>
    public void UpdateRings()
    {
        var perCharge = _maxMatchesCount <= 0 ? 0 : _rings.Count / _maxMatchesCount;
        for (var k = 0; k < _rings.Count; k++)
        {
            var ring = _rings[k];
            var shown = k < perCharge * _nearMatchesCount;
            var was = ring.SceneObject.IsActiveSelf;
            ring.SceneObject.SetActive(shown);
            if (shown && !was)
                _ringApparanceSet.Apply(ring.Transform, new LocalTweenSet.Args { SpriteRenderer = ring });
        }
    }

    public IEnumerator<Wait> UnLock(BoardHold input)
    {
        try
        {
            yield return Wait.Seconds(UnlockAfter);
        }
        finally
        {
            EndCharge(input);
        }
    }

    private void EndCharge(BoardHold input)
    {
        input.Release();
        _matchCountingDisabled = false;
    }

    /// <summary>
    /// The charge's unlock must run on something that outlives the hive, which hides as it breaks: the game's controller, or in a
    /// level scene run without one, the board.
    /// </summary>
    private static Component? UnlockHost() =>
        GameController.HasInstance ? GameController.Instance : FieldAssistant.main;
}
