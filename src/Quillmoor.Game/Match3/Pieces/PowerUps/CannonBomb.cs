namespace Quillmoor.Match3.Pieces;

/// <summary>
/// The cannon that a full energy bar places on the board. Selected and aimed at a plain chip, it fires a ball at every chip of that
/// colour; destroyed before it was aimed, it fires by itself at the most common colour.
/// </summary>
public class CannonBomb : ChipBehaviour, IBoostApplierChip
{
    private const string RestLoop = "normal";
    private const string SelectedLoop = "broken";
    private const float DeselectAfterFlight = 1;

    public RigView? _bombSkeleton;

    [NotCopied] private Chip _chip = null!;
    [NotCopied] private Chip? _lastBoostTarget;

    /// <summary>The longest ball flight this cannon has flown, in seconds.</summary>
    private float _duration;

    public override Chip GetChip() => _chip;

    public virtual BoosterType GetConnectedBooster() => BoosterType.CannonBomb;

    public virtual void HandleSelection() => Loop(SelectedLoop);

    public virtual void HandleCancelSelection() => Loop(RestLoop);

    protected override void OnWake()
    {
        base.OnWake();
        _chip = SceneObject.Require<Chip>();
        _chip.chipType = Chip.CANNON_BOMB_CHIP_TYPE;
        FieldAssistant.main.OrNull()?.CacheItem(this);
        _chip.DestroyChipAction += StartDestroy;
        _duration = 0;
    }

    protected override void OnDestroyed()
    {
        matching = false;
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        base.OnDestroyed();
    }

    public override void OnPoolExit()
    {
        _lastBoostTarget = null;
        base.OnPoolExit();
        _chip.ResetChipTransform();
        _chip.PlayAnimation(Constants.FADE_IN_ANIM, false);
        FieldAssistant.main.OrNull()?.allCannonBombs.Add(this);
        Loop(RestLoop);
    }

    public override void OnPoolEnter()
    {
        _lastBoostTarget = null;
        Transform.LocalScale = Vector3.One;
        base.OnPoolEnter();
        matching = false;
        _chip.StopAnimation();
        FieldAssistant.main.OrNull()?.allCannonBombs.Remove(this);
    }

    /// <summary>Fires at every chip of the colour of the slot's plain chip.</summary>
    public virtual bool ApplyBoostOnSlot(Slot slot, bool needWasteMove)
    {
        var target = slot.GetChip();
        if (target == null || !Utils.IsStandardTile(target.id))
            return false;

        if (needWasteMove)
            SessionAssistant.MovesCount--;
        _lastBoostTarget = target;
        var position = Transform.Position;
        var ownSlot = _chip.GetSlot;
        _chip.ProcessExplodeIn();
        PerformBoost(target, position);
        ownSlot?.ProcessExplode();

        // The cannon's bar is the beehive's: tournaments score its use as that booster's.
        EventBusCommon.Publish(new EventBoosterUsed { BoosterType = BoosterType.Beehive, Position = position });
        return true;
    }

    private void PerformBoost(Chip target, Vector3 from)
    {
        AudioAssistant.Shot(Constants.CANNON_APPLY_SOUND, 0.5f);
        if (PoolManager.HasInstance)
            PoolManager.Instance.CannonBombBallUse_Pool?.GetObject().Spawn(null, from);

        // The balls and the deselection run on the session, so that they outlive the cannon.
        var session = SessionAssistant.Instance;
        foreach (var slot in FieldAssistant.Instance.GetOneColorChipSlots(target.id, null))
            session.StartRoutine(FlyBall(slot, from));
        session.StartRoutine(DeselectBooster(_duration + DeselectAfterFlight));
    }

    private IEnumerator<Wait> FlyBall(Slot slot, Vector3 from)
    {
        var chip = slot.GetChip();
        if (chip != null)
            chip.matching = true;

        EffectBase? ball = null;
        var flight = 0f;
        if (PoolManager.HasInstance && PoolManager.Instance.CannonBombBall_Pool is { } pool)
        {
            ball = pool.GetObject().Spawn(null, from);
            if (chip != null && ball.SceneObject.GetInChildren<ParticleEmitter>() is { } trail
                && ResourceManager.GetGameSettings().tileColors is { } colors && chip.id % 10 < colors.Count)
                trail.Color = colors[chip.id % 10].WithAlpha(trail.Color.A);
            if (AnimationAssistant.main != null)
            {
                var args = new LocalTweenSet.Args { TargetPos = slot.Transform.Position };
                flight = AnimationAssistant.main.CannonBombBallsFlySet.Apply(ball.Transform, args).FullDuration;
            }
        }

        _duration = Math.Max(_duration, flight);
        SessionAssistant.AnimateForSeconds(flight);
        try
        {
            yield return Wait.Seconds(flight);

            if (chip != null)
                chip.powerupCombo = false;
            slot.ProcessBooster(BoosterType.CannonBomb, true);
            if (PoolManager.HasInstance)
                PoolManager.Instance.CannonBombBallHit_Pool?.GetObject().Spawn(null, slot.Transform.Position);
        }
        finally
        {
            // The chip's own flag mirrors its behaviour's: a survivor (under a lock, in ice, in a box), or a chip whose ball was
            // stopped on its way, must be free to move again.
            if (chip != null)
                chip.matching = chip.ChipBehaviour != null && chip.ChipBehaviour.matching;
            ball?.Despawn();
        }
    }

    private static IEnumerator<Wait> DeselectBooster(float duration)
    {
        yield return Wait.Seconds(duration);
        SessionAssistant.logic.OrNull()?.DeselectBooster(BoosterType.CannonBomb);
        if (HUDController.HasInstance)
            HUDController.Instance.resetBoosterButtons();
        HUDController.RefreshBoosterButtons();

        if (SessionAssistant.logic != null && SessionAssistant.logic.IsFinished)
        {
            if (HUDController.HasInstance)
                HUDController.Instance.BlackCarpet.Hide();
        }
        else
        {
            HUDController.UnblurSlots();
            Log.Info("DeselectBooster");
        }
    }

    private void StartDestroy() => StartRoutine(DestroyChipFunction());

    private IEnumerator<Wait> DestroyChipFunction()
    {
        if (_chip.lockDestroy)
        {
            _chip.destroing = false;
            yield break;
        }

        matching = true;
        try
        {
            yield return Wait.For(DestroyChipNowRoutine());
        }
        finally
        {
            matching = false;
        }
    }

    private IEnumerator<Wait> DestroyChipNowRoutine()
    {
        if (Achievements.HasInstance)
            Achievements.Instance.TrackExplodeBomb(this);
        yield return Wait.For(TryPerformAutoBoost());
        _chip.ParentRemove();
        Despawn();
    }

    /// <summary>Unaimed, it fires at the colour with the most chips, without spending a move.</summary>
    private IEnumerator<Wait> TryPerformAutoBoost()
    {
        if (_lastBoostTarget != null)
            yield break;

        var group = FieldAssistant.Instance.GetMostCountSimpleChipsGroup();
        var first = group?.FirstOrDefault();
        if (first != null && first.GetChip()?.GetSlot is { } slot)
            ApplyBoostOnSlot(slot, false);
    }

    private void Loop(string animation)
    {
        if (_bombSkeleton != null)
            _bombSkeleton.Player.Play(animation, loops: true);
    }
}
