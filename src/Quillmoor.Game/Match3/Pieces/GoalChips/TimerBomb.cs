namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A colour chip with a countdown of moves. It is cleared like a plain chip of its colour; if its countdown runs out while moves
/// remain, it explodes and the level is lost, unless a continue gives every timer bomb more moves.
/// </summary>
public sealed partial class TimerBomb : ChipBehaviour
{
    public const int DefaultMoves = 10;

    private const string SlowIdle = "slowIDLE";
    private const float ExplosionVolume = 0.5f;
    private const float FuseTime = 0.35f;
    private const float BlastTime = 0.5f;

    /// <summary>The colour's look, one record a colour; the countdown does not read it.</summary>
    public sealed class BombSpriteInfo
    {
        [Shared] public SceneObject? Base;
        [Shared] public Sprite? TimerSprite;
    }

    public List<BombSpriteInfo> _bombSpriteInfos = [];
    public SpriteView? _baseRenderer;
    public SceneObject? _timerRenderer;
    public WorldLabel? _textMesh;
    public ParticleEmitter? _fuseParticles;
    public StateAnimator? stateAnimator;
    [NotCopied] public Chip chip = null!;

    private int _initialMovesCount;
    [NotCopied] private int _movesLeft;
    [NotCopied] private bool exploded;
    [NotCopied] private (BoardHold Input, BoardHold Busy)? _hold;
    [NotCopied] private bool _listed;

    /// <summary>Moves left before it explodes; never below 0.</summary>
    public int MovesLeft { get => _movesLeft; set => _movesLeft = Math.Max(0, value); }

    public override Chip? GetChip() => chip;

    protected override void OnWake()
    {
        chip = SceneObject.Require<Chip>();
        chip.chipType = Chip.TIMER_BOMB_CHIP_TYPE;
        chip.discountedInBoostHints = true;
        if (MovesLeft < 1)
            SetMovesCount(DefaultMoves);
        _initialMovesCount = MovesLeft;
        FieldAssistant.main.OrNull()?.CacheItem(this);
        ResetTimer();
        chip.DestroyChipAction += StartDestroy;
        Listen(() => SessionAssistant.OnMovesCountWasChanged += UpdateMovesCount,
            () => SessionAssistant.OnMovesCountWasChanged -= UpdateMovesCount);
    }

    public override void OnPoolExit()
    {
        exploded = false;
        base.OnPoolExit();
        _timerRenderer?.SetActive(true);
        chip.ResetChipTransform();
        chip.PlayAnimation(Constants.FADE_IN_ANIM);
        Join();
    }

    public override void OnPoolEnter()
    {
        Transform.LocalScale = Vector3.One;
        ReleaseHold();
        base.OnPoolEnter();
        matching = false;
        chip.StopAnimation();
        Leave();
    }

    protected override void OnDestroyed()
    {
        matching = false;
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        ReleaseHold();

        // A collected bomb, or one removed with the board, must not count against the level's limit of bombs any more.
        Leave();
        base.OnDestroyed();
    }

    private void StartDestroy() => StartRoutine(DestroyChipFunction());

    public IEnumerator<Wait> DestroyChipFunction()
    {
        if (exploded)
            yield break;
        if (IsDestroyHeldBack(chip))
            yield break;

        using var busy = BoardHold.Of(Busy.TimerBomb);
        exploded = true;
        matching = true;
        try
        {
            if (OfferToGoals(chip, Transform.Position))
            {
                matching = false;
                chip.ParentRemove();
                yield return Wait.Seconds(0.2f);
                busy.Release();
                SceneObject.Destroy();
                yield break;
            }

            AudioAssistant.Shot(Constants.TIMER_EXPLOSION_SOUND, ExplosionVolume);
            yield return Wait.For(DestroyChipNowRoutine());
        }
        finally
        {
            matching = false;
        }
    }

    public IEnumerator<Wait> DestroyChipNowRoutine()
    {
        _timerRenderer?.SetActive(false);
        if (PoolManager.HasInstance)
            PoolManager.Instance.TimerBombMatching_Pool.GetObject().Spawn(null, (chip.chipView ?? SceneObject).Transform.Position);
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(LeaveCellRoutine(chip));
    }

    private void Join()
    {
        if (_listed || FieldAssistant.main == null)
            return;
        FieldAssistant.main.allTimerBombs.Add(this);
        _listed = true;
    }

    private void Leave()
    {
        if (!_listed)
            return;
        FieldAssistant.main.OrNull()?.allTimerBombs.Remove(this);
        _listed = false;
    }

    /// <summary>Gives back the busy count and the input lock of an explosion cut short.</summary>
    private void ReleaseHold()
    {
        if (_hold is not var (input, busy))
            return;
        _hold = null;
        busy.Release();
        input.Release();
    }
}
