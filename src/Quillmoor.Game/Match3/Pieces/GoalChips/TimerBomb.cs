namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A colour chip with a countdown of moves. It is cleared like a plain chip of its colour; if its countdown runs out while moves
/// remain, it explodes and the level is lost, unless a continue gives every timer bomb more moves.
/// </summary>
public sealed class TimerBomb : ChipBehaviour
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
    [NotCopied] private bool isAnimate;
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
        FieldAssistant.main?.CacheItem(this);
        ResetTimer();
        chip.DestroyChipAction += StartDestroy;
        SessionAssistant.OnMovesCountWasChanged += UpdateMovesCount;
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
        FieldAssistant.main?.RemoveCachedItem(this);
        SessionAssistant.OnMovesCountWasChanged -= UpdateMovesCount;
        ReleaseHold();

        // A collected bomb, or one removed with the board, must not count against the level's limit of bombs any more.
        Leave();
        base.OnDestroyed();
    }

    public void SetMovesCount(int count)
    {
        _fuseParticles?.Play();
        MovesLeft = count;
        ChangeState();
    }

    /// <summary>More moves from a bought continue; a bomb that stood at 0 shows its timer again.</summary>
    public void AddExtraMoves(int count)
    {
        _fuseParticles?.Play();
        MovesLeft += count;
        ChangeState();
    }

    public void ResetTimer()
    {
        MovesLeft = _initialMovesCount;
        ChangeState();
        _fuseParticles?.Play();
    }

    public void ChangeState()
    {
        if (MovesLeft > 0)
            _timerRenderer?.SetActive(true);
        RefreshMovesText();
        CheckBumping();
    }

    public void RefreshMovesText()
    {
        if (_textMesh == null)
            return;
        _textMesh.Text = MovesLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var text = _textMesh.Transform;
        Tweener.Kill(text);
        var rest = text.LocalScale;
        var pulse = Tween.Between(0, 1, 0.2f, t => text.LocalScale = rest + new Vector3(0, 0.25f * MathF.Sin(MathF.PI * t), 0)).Eased(Ease.Linear);
        pulse.Target = text;
        pulse.Loops = 2;
        pulse.Completed = () => text.LocalScale = rest;
    }

    public void CheckBumping() => stateAnimator?.SetBool(SlowIdle, MovesLeft > 2);

    public void UpdateMovesCount()
    {
        if (SceneObject.IsActive)
            StartRoutine(MovesCountChangeRoutine());
    }

    public IEnumerator<Wait> MovesCountChangeRoutine()
    {
        yield return Wait.NextFrame;
        if (MovesLeft == 1)
        {
            while (SessionAssistant.main != null && SessionAssistant.main.animate > 0)
                yield return Wait.NextFrame;
            var completed = SessionAssistant.logic != null && SessionAssistant.logic.IsCompleteWithoutFly;
            if (!SceneObject.IsActive || chip.matching || chip.IsDestroing || completed || exploded)
                yield break;
        }

        var wasCounting = MovesLeft > 0;
        MovesLeft--;
        ChangeState();
        if (MovesLeft < 1)
            _fuseParticles?.Stop();
        else
            _fuseParticles?.Play();

        // It goes off when its count reaches 0, not again at every move while it stands at 0 with nothing added.
        if (wasCounting && MovesLeft == 0 && SessionAssistant.MovesCount > 0)
        {
            StartRoutine(ExplosionRoutine());
            AudioAssistant.Shot(Constants.TIMER_EXPLOSION_SOUND, ExplosionVolume);
        }
    }

    public IEnumerator<Wait> ExplosionRoutine()
    {
        ControlAssistant.LockInput();
        if (SessionAssistant.main != null)
            SessionAssistant.main.animate++;
        isAnimate = true;
        _fuseParticles?.Stop();
        yield return Wait.Seconds(FuseTime);

        _timerRenderer?.SetActive(false);
        if (PoolManager.HasInstance)
            PoolManager.Instance.TimerBombExplosion_Pool.GetObject().Spawn(null, (chip.chipView ?? SceneObject).Transform.Position);
        yield return Wait.Seconds(BlastTime);

        ReleaseHold();
        SessionAssistant.logic?.FailLevelFromTimerExplosion();
    }

    private void StartDestroy() => StartRoutine(DestroyChipFunction());

    public IEnumerator<Wait> DestroyChipFunction()
    {
        if (exploded)
            yield break;
        if (IsDestroyHeldBack(chip))
            yield break;

        var session = SessionAssistant.main;
        if (session != null)
            session.timerBomb++;
        exploded = true;
        matching = true;
        var taken = SessionAssistant.logic != null && SessionAssistant.logic.Collect(new CollectItemData
        {
            id = chip.id, item = Transform, bornPos = Transform.Position, upScale = Constants.DEFAULT_FLY_CHIP_UPSCALE,
            concreteSpriteRenderer = concreteSpriteRenderer,
        });
        if (taken)
        {
            matching = false;
            chip.ParentRemove();
            yield return Wait.Seconds(0.2f);
            if (session != null)
                session.timerBomb--;
            SceneObject.Destroy();
            yield break;
        }

        AudioAssistant.Shot(Constants.TIMER_EXPLOSION_SOUND, ExplosionVolume);
        yield return Wait.For(DestroyChipNowRoutine());
        if (session != null)
            session.timerBomb--;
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
        FieldAssistant.main?.allTimerBombs.Remove(this);
        _listed = false;
    }

    /// <summary>Gives back the busy count and the input lock of an explosion cut short.</summary>
    private void ReleaseHold()
    {
        if (!isAnimate)
            return;
        isAnimate = false;
        if (SessionAssistant.main != null)
            SessionAssistant.main.animate--;
        ControlAssistant.UnlockInput(false);
    }
}
