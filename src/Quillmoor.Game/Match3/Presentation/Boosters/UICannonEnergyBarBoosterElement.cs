using System.Globalization;
using Quillmoor.Match3.Board;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The cannon's bar: it fills in visible steps, one more ball on the cannon for each, and once full it fires by itself: after a
/// short flight a chip of the board turns into a cannon bomb.
/// </summary>
public sealed class UICannonEnergyBarBoosterElement : UIEnergyBarBoosterElement
{
    public const string ShotAnimation = "shot";
    public const string BallAnimation = "ball_{0}";
    public const string IdleAnimation = "idle_{0}";

    /// <summary>The rack's empty place under each ball.</summary>
    public const string PlaceBone = "place{0}";

    /// <summary>The board whose sockets are the balls' places; it shows and hides with them.</summary>
    public const string RackBone = "rack";

    private const float ShotSoundDelay = 0.75f;
    private const float ShotBusySeconds = 1.55f;
    private const float ShotAimSeconds = 1;
    private const float ShotFlightSeconds = 0.55f;

    public LayoutRect collectPoint = null!;
    public RigGraphic skAnimation = null!;
    public ParticleEmitter filledPs = null!;
    public ParticleEmitter shotPs = null!;
    public ParticleEmitter shotFlightPs = null!;
    public ParticleEmitter shotExplosionPs = null!;
    public int statesCount = 5;

    private Vector2 _shotDefaultLocalPos;
    private bool _isGoingToShoot;
    private float _value;
    private int _currState = -1;

    /// <summary>A forced target for the next shot, set by the tutorial; every shot clears it.</summary>
    [field: NotCopied]
    public Slot? CustomSlotForNextShot { get; set; }

    public override float Value
    {
        get => _value;
        set
        {
            _value = value;
            UpdateBar();
        }
    }

    public int ValueInt => Math.Clamp((int)MathF.Floor(Value * statesCount), 0, statesCount);

    public bool IsGoingToShoot => _isGoingToShoot;

    /// <summary>Shows the bar's step, and fires when it is full.</summary>
    public void UpdateBar()
    {
        ShowPlaces();
        var n = ValueInt;
        if (n != _currState)
        {
            var grew = n > _currState;
            _currState = n;
            if (n == statesCount)
                TryPerformAutoShot();
            else if (n == 0)
                PlayRavageAnimation();
            else if (grew)
                PlayFillAnimation();
            else if (ResourceManager.GetGeneralSettings().DebugMode)
                Log.Info("Bad Value passed to EnergyBar!");
        }

        if (_currState == statesCount)
            TryPerformAutoShot();
    }

    public void TryPerformAutoShot()
    {
        if (SessionAssistant.MovesCount != 0 && !_isGoingToShoot && SceneObject.IsActive)
            StartRoutine(ShotCoroutine());
    }

    public void PlayFillAnimation()
    {
        if (_isGoingToShoot)
            return;
        PlayStep(_currState);
        filledPs.Stop();
        AudioAssistant.Shot(Constants.CANNON_GET_SOUND, 0.5f);
    }

    public void PlayRavageAnimation()
    {
        if (_isGoingToShoot)
            return;
        filledPs.Stop();
        if (skAnimation.Player.IsReady)
            skAnimation.Player.Play(string.Format(CultureInfo.InvariantCulture, IdleAnimation, 0), loops: true);
    }

    public void PlayFilledAnimation()
    {
        PlayStep(_currState);
        filledPs.Play();
        AudioAssistant.Shot(Constants.CANNON_READY_SOUND, 0.5f);
    }

    public void PlayActiveAnimation()
    {
    }

    public override void Use()
    {
        if (Value == 1)
            PlayUseAnimation();
    }

    public void PlayUseAnimation()
    {
        skAnimation.Player.Play(ShotAnimation);
        skAnimation.Player.Queue(string.Format(CultureInfo.InvariantCulture, IdleAnimation, 0), loops: true);
        filledPs.Stop();
        AudioAssistant.StopCyclic();
        Later.UntilDestroyed(this, ShotSoundDelay, PlayShotSound);
    }

    public override Vector3 GetCollectPoint() => collectPoint.Position;

    public IEnumerator<Wait> ShotCoroutine()
    {
        if (_isGoingToShoot)
            yield break;
        var session = SessionAssistant.main!;
        // The bar outlives the attempt: a shot still on its way when the next attempt resets the counters takes nothing off them.
        var attempt = session.Attempt;
        using var shot = BoardHold.Of(Busy.CannonShot);
        _isGoingToShoot = true;
        try
        {
            // Honey that is spreading may take the very cell the shot would choose, and the shot would land in it.
            yield return Wait.Until(() => !IsOn(session, attempt) || (session.CanIPomble() && session.honey == 0));
            if (!IsOn(session, attempt))
                yield break;

            var slot = CustomSlotForNextShot
                ?? FieldAssistant.Instance.GetRandomSlotToReplaceChip(simple: true, withoutTransporters: false, swapPotencial: false, extraCond: null);
            CustomSlotForNextShot = null;
            if (slot == null)
                yield break;

            session.CannonShotsCount++;
            SessionAssistant.logic.OrNull()?.SpentBeehiveEnergy();
            PlayUseAnimation();
            shotPs.Play();
            var flightParent = shotFlightPs.Transform.Parent;
            // The ball flies in the interface, where the cannon stands, to the point over the slot on the board.
            var target = ScreenPlace.InInterface(slot.Transform.Position, SceneObject) with { Z = flightParent?.Position.Z ?? 0 };
            SessionAssistant.AnimateForSeconds(ShotBusySeconds);
            yield return Wait.Seconds(ShotAimSeconds);

            shotFlightPs.Transform.LocalPosition = new Vector3(_shotDefaultLocalPos, shotFlightPs.Transform.LocalPosition.Z);
            shotFlightPs.Play();
            yield return Wait.For(new Sequence().Append(shotFlightPs.Transform.TweenPosition(target, ShotFlightSeconds)));

            shotFlightPs.Stop();
            if (!IsOn(session, attempt))
                yield break;

            _isGoingToShoot = false;
            shotExplosionPs.Transform.Position = target;
            shotExplosionPs.Play();
            FieldAssistant.Instance.ReplaceSlotToCannonBomb(slot);
            shot.Release();
            SessionAssistant.main.OrNull()?.RestartHint(false);
        }
        finally
        {
            // A shot that a left level or a retry has overtaken lands nowhere, and the bar may fire again.
            _isGoingToShoot = false;
        }
    }

    private static bool IsOn(SessionAssistant session, int attempt) => SessionAssistant.main == session && session.Attempt == attempt;

    protected override void OnFirstFrame()
    {
        UpdateElement();
        _shotDefaultLocalPos = shotFlightPs.Transform.LocalPosition.XY;

        ShowPlaces();
    }

    /// <summary>A cannon that no blast loads yet shows no empty places to fill; the bar is set again at every attempt's start.</summary>
    private void ShowPlaces()
    {
        var open = !GameController.HasInstance || !GameController.Instance.IsBoosterLocked(BoosterType.Beehive);
        for (var place = 1; place <= statesCount; place++)
            skAnimation.Player.Show(string.Format(CultureInfo.InvariantCulture, PlaceBone, place), open ? null : false);
        skAnimation.Player.Show(RackBone, open ? null : false);
    }

    private void PlayStep(int step)
    {
        skAnimation.Player.Play(string.Format(CultureInfo.InvariantCulture, BallAnimation, step));
        skAnimation.Player.Queue(string.Format(CultureInfo.InvariantCulture, IdleAnimation, step), loops: true);
    }

    private void PlayShotSound() => AudioAssistant.Shot(Constants.CANNON_SHOT_SOUND, 0.5f);
}
