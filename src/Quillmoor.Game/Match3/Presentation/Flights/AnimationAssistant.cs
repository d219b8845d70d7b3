using Quillmoor.Match3.Board;
using Quillmoor.Match3.Rules;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The board's animation service: flies collected chips, coins, energy and bees to their targets, draws a tapped group into its new
/// power-up, pushes chips away from an explosion, and holds the tween sets and curves that the board's other parts use.
/// </summary>
public sealed partial class AnimationAssistant : Component
{
    public static AnimationAssistant? main;

    /// <summary>The easing of the flight part of <see cref="CollectElemFlyTo"/>.</summary>
    public Curve collectChipFlyCurve = Curve.Eased((0, 0), (1, 1));

    public CollectionTweeningSettings CollectionTweening = new();

    /// <summary>A chip's flight into a new power-up.</summary>
    public LocalTweenSet CollapseToBoosterSet = new();

    /// <summary>A cannon ball's flight to its cell.</summary>
    public LocalTweenSet CannonBombBallsFlySet = new();

    public TweenSet TournamentScoreReceivedSet = new();
    public TweenSet TournamentScoreCountPumpSet = new();

    public GravitySettings gravitySettings = new();

    public static bool HasInstance => main != null;

    protected override void OnWake() => main = this;

    protected override void OnDestroyed()
    {
        if (main == this)
            main = null;
    }

    /// <summary>Puts each of two chips into the other's slot at once, for the shuffle.</summary>
    public void SwapTwoItemNow(Chip? a, Chip? b)
    {
        if (a == null || b == null || a == b)
            return;
        a.movementID = SessionAssistant.main!.GetMovementID();
        b.movementID = SessionAssistant.main.GetMovementID();
        var slotA = a.parentSlot;
        var slotB = b.parentSlot;
        slotB?.SetChip(a);
        slotA?.SetChip(b);
    }

    /// <summary>Pushes the chips within the radius away from the centre, the nearer the harder and the sooner.</summary>
    public void Explode(Vector3 center, float radius, float force, float delay)
    {
        foreach (var chip in FieldAssistant.Instance.allChips.ToArray())
        {
            if (chip == null || chip.parentSlot == null)
                continue;
            var offset = chip.Transform.Position - center;
            var distance = offset.Length();
            if (distance > radius)
                continue;
            var falloff = (radius - distance) / radius;
            chip.AddImpulse(offset * force * falloff * falloff, distance / radius * delay);
        }
    }

    public float CollectFlyByTweenset(Transform chip, Vector3 pos, TweenSet tweenSet) =>
        tweenSet.Apply(chip, new TweenSet.Args { TargetPos = pos }).FullDuration;

    /// <summary>A collected chip's flight to its goal slot.</summary>
    public float CollectChipFlyTo(Transform chip, Vector3 pos)
    {
        chip.Find("Tile/Fon")?.SceneObject.SetActive(false);
        var at = chip.Position;
        chip.Position = new Vector3(at.X, at.Y, (at.X / 10) + (at.Y / 20));
        chip.LocalScale = Vector3.One;
        return CollectionTweening.ChipCollectionSet is { } set ? CollectFlyByTweenset(chip, pos, set) : 0;
    }

    /// <summary>An energy item's flight to the cannon; each runs somewhat faster than the set's own timing.</summary>
    public Sequence? CollectEnergyFlyTo(Transform chip, Vector3 pos, int ind)
    {
        if (CollectionTweening.EnergyCollectionSet is not { } set)
            return null;
        var sequence = set.Apply(chip, new LocalTweenSet.Args
        {
            TargetPos = pos,
            IsLocalMove = false,
            IsNonBlendableMove = true,
            InnerKeysOffsetForMove = ind * CollectionTweening.EnergyCollectionKeyOffsetInterval,
        });
        sequence.TimeScale = 1 + (GameRandom.Value * CollectionTweening.EnergyCollectionTimeScaleInterval);
        return sequence;
    }

    public float CollectCoinFlyTo(Transform chip, Vector3 pos, Vector3 punchVec, float speed) =>
        CollectElemFlyTo(chip, pos, punchVec, 0, 0.2f, 0.5f, 0.9f, true, speed);

    public float FlyBeeToSlots(Transform chip, Vector3 pos)
    {
        var angle = GameRandom.Range(0, 360) * Maths.DegreesToRadians;
        var punch = new Vector3(MathF.Sin(angle), -MathF.Cos(angle), 0);
        return CollectElemFlyTo(chip, pos, punch, 0, 0, 0.05f, GameRandom.Range(0.15f, 0.22f), true, GameRandom.Range(20, 30));
    }

    /// <summary>
    /// An element's flight: a short punch that grows it, then a glide to the target along the fly curve, then a last shrink and fade.
    /// Returns the whole length in seconds.
    /// </summary>
    public float CollectElemFlyTo(
        Transform elem, Vector3 pos, Vector3 punchVec, float rotate, float startScale, float upScale, float endScale, bool fade, float speed)
    {
        const float Lead = 0.1f, Punch = 0.4f, Tail = 0.1f;
        var distance = Vector3.Distance(elem.Position, pos);
        var r1 = GameRandom.Range(0.8f, 1f);
        if (startScale != 0)
            elem.LocalScale = new Vector3(startScale);

        var flight = distance / speed * r1;
        var sequence = new Sequence { Target = elem };
        sequence.Append(elem.TweenPosition(elem.Position + punchVec, Punch).Eased(Ease.OutCirc));
        sequence.Join(elem.TweenScale(upScale, Punch).Eased(Ease.OutCirc));
        if (rotate != 0)
            sequence.Join(elem.TweenLocalAngles(new Vector3(0, 0, rotate), Punch).Eased(Ease.OutCirc));
        sequence.Append(elem.TweenPosition(0, pos.X, flight).Eased(collectChipFlyCurve));
        sequence.Join(elem.TweenPosition(1, pos.Y, flight * GameRandom.Range(0.85f, 1f)).Eased(collectChipFlyCurve));
        sequence.Join(elem.TweenScale(endScale, flight).Eased(Ease.Linear));
        sequence.Append(elem.TweenScale(endScale, Tail).Eased(Ease.Linear));
        // The picture may sit on a part of the element, as the found treasure's does.
        if (fade && elem.SceneObject.GetInChildren<SpriteView>() is { } sprite)
            sequence.Join(sprite.TweenColor(Color.White.WithAlpha(0), Tail).Eased(Ease.Linear));
        sequence.PrependPause(Lead);
        return sequence.FullDuration;
    }
}
