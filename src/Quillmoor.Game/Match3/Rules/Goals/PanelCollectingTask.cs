/*
 * Runs one goal of the level with two counters: one goes up when an element sets off for its slot,
 * the other, Collected, when it has arrived. The inherited CollectAction drives DoCollectAction,
 * which picks a flight, a short wait in place or no count at all, depending on the slot and the
 * element. Counted paths end in Count, which raises the update and, once, the completion.
 */
namespace Quillmoor.Match3.Rules;

/// <summary>A goal shown in the HUD's goal panel: a copy of each element flies to its slot, which bounces, and then it counts.</summary>
public class PanelCollectingTask : CollectingTask
{
    private const float NoFlightDelay = 0.3f;
    private const float FlySoundDelay = 0.4f;

    /// <summary>
    /// Runs ahead of Collected while copies are in the air: with a need of 10, 9 arrived and 1
    /// flying, this is 10, so Complete is already true while CompleteProcces is still false.
    /// </summary>
    protected int _collectedWithoutFly;
    protected bool _completeEventInvoke;

    public PanelCollectingTask(int target, int need) : base(target, need) => _collectedWithoutFly = Collected;

    public override bool Complete => _collectedWithoutFly >= Need;

    public override bool CompleteProcces => Collected >= Need;

    public override bool Main => true;

    private static bool IsPlayTest => CreatorFieldAssistant.currentLevel != -1;

    /// <summary>The bounce of a goal slot, shaped by the collection curves; curves that end at 0 bring it back to rest.</summary>
    public static void BounceTaskSlot(UICollectTaskInfo? collectSlot)
    {
        if (collectSlot == null)
            return;

        if (RuleEffects.Flights is not { } flights)
            return;

        var tuning = flights.CollectionTweening;
        var target = collectSlot.Transform;
        var duration = tuning.TargetTaskBounceDuration;
        target.AddScale(Vector3.UnitX, duration).Eased(tuning.TargetTaskBounceScaleX);
        target.AddScale(Vector3.UnitY, duration).Eased(tuning.TargetTaskBounceScaleY);
        target.AddLocalAngles(Vector3.UnitZ, duration).Eased(tuning.TargetTaskBounceRotation);
        target.AddLocalPosition(Vector3.UnitX, duration).Eased(tuning.TargetTaskBounceMoveX);
        target.AddLocalPosition(Vector3.UnitY, duration).Eased(tuning.TargetTaskBounceMoveY);
    }

    protected override IEnumerator<Wait> DoCollectAction(CollectItemData data)
    {
        var slot = HUDController.HasInstance ? HUDController.GetCollectPanelSlot(TargetId) : null;
        if (slot == null && IsPlayTest)
        {
            // The editor's play-test has no goal panel to fly to: the element counts where it is, so that its level can be won.
            _collectedWithoutFly++;
            yield return Wait.Seconds(NoFlightDelay);
            Count(sounds: true);
            yield break;
        }

        // Neither counter moves on this path, so an element without a slot brings the goal no
        // further.
        if (slot == null)
        {
            Log.Warning($"Panel hasn't any slot for chip {TargetId}");
            yield break;
        }

        var position = slot.GetPosOnBoard();
        _collectedWithoutFly++;
        CollectLevelLogic.canFlyChip = data.canFlyChip;
        // An element with no chip depends on the flag alone; a chip collapsed into a booster is
        // counted without a flight.
        var mayFly = CollectLevelLogic.canFlyChip && (data.chip == null || !data.chip.isCollapsedIntoBooster);
        var copy = mayFly ? CollectLevelLogic.CreateCollectChip(data) : null;
        if (copy == null)
        {
            // Without a flight, nor a copy to fly, the element arrives where it is.
            yield return Wait.Seconds(NoFlightDelay);
            Arrive(position, slot);
            yield return Wait.NextFrame;
            Count(sounds: true);
            yield break;
        }

        if (data.startScale is { } startScale)
            copy.Transform.LocalScale = startScale;
        var trail = RuleEffects.Spawn(p => p.FlyGoalChip_Pool, copy.Transform.Position, copy.Transform);
        var duration = Fly(copy, data, position);
        AudioAssistant.Shot(Constants.CHIP_COLLECT_SOUND, 0.5f);
        AudioAssistant.ShotWithDelay(Constants.MATCH_FLY, FlySoundDelay);

        var offset = RuleEffects.Flights?.CollectionTweening.TimeOffsetForTaskEffect ?? 0;
        // The offset shifts the slot's bounce against the landing. With a flight of 0.5 and an
        // offset of -0.1 the bounce starts at 0.4, and the wait below adds the missing 0.1 so the
        // copy still lives until 0.5; with +0.1 it starts at 0.6 and nothing is added.
        yield return Wait.Seconds(Math.Max(0, duration) + offset);
        Arrive(position, slot);
        if (offset < 0)
            yield return Wait.Seconds(-offset);

        // The trail was spawned on the copy's transform, so it is despawned a frame before the
        // copy is destroyed.
        trail.OrNull()?.Despawn();
        yield return Wait.NextFrame;
        copy.OrNull()?.Destroy();
        yield return Wait.NextFrame;
        Count(sounds: true);
    }

    protected void Count(bool sounds)
    {
        // The setter raises OnUpdate first, so listeners see the new count before any completion.
        Collected++;
        if (sounds)
            AudioAssistant.Shot(Constants.TASK_COLLECT_SOUND, 0.5f);
        if (Collected < Need || _completeEventInvoke)
            return;

        // Set before the event, so a handler that leads back here cannot raise it twice. With a
        // need of 3 the third element completes the goal; a fourth still raises Collected to 4 but
        // stops above.
        _completeEventInvoke = true;
        if (sounds)
            AudioAssistant.Shot(Constants.TASK_DONE_SOUND, 0.5f);
        InvokeOnComplete();
    }

    private float Fly(SceneObject copy, CollectItemData data, Vector3 position)
    {
        if (RuleEffects.Flights is not { } animations)
            return 0;

        // The element's own tweens win over those of its piece. A toy whose piece is gone or has
        // no FlySet fails its when clause and takes the common flight.
        if (data.customTweenSet is { } tweens)
            return FlyBy(copy, tweens, position);

        return TargetId switch
        {
            >= (int)Constants.ChipType.Toy_1 and <= (int)Constants.ChipType.Toy_6 when PieceOf<Toy>(data)?.FlySet is { } set =>
                FlyBy(copy, set, position),
            >= (int)Constants.ChipType.BigToy_1 and <= (int)Constants.ChipType.BigToy_6 when PieceOf<BigToyPart>(data)?.FlySet is { } set =>
                FlyBy(copy, set, position),
            _ => animations.CollectChipFlyTo(copy.Transform, position),
        };
    }

    /// <summary>
    /// The full duration goes back to DoCollectAction, which times the arrival by it.
    /// </summary>
    private static float FlyBy(SceneObject copy, LocalTweenSet tweens, Vector3 position) =>
        tweens.Apply(copy.Transform, new LocalTweenSet.Args { TargetPos = position }).FullDuration;

    private static T? PieceOf<T>(CollectItemData data) where T : Component => data.item.OrNull()?.SceneObject.Get<T>();

    private static void Arrive(Vector3 position, UICollectTaskInfo slot)
    {
        RuleEffects.Spawn(p => p.FinGoalChip_Pool, position);
        BounceTaskSlot(slot);
    }
}
