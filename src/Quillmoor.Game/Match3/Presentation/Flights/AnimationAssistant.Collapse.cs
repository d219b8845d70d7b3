using Quillmoor.Match3.Board;
using Quillmoor.Match3.Rules;

namespace Quillmoor.Match3.Presentation;

public sealed partial class AnimationAssistant
{
    private const float CollapseUpScale = 0.7f;
    private const float TrailUnparentShare = 0.9f;
    private const float TrailLinger = 1;

    /// <summary>Flies a tapped group's chips into the slot where its power-up appears; nothing flies for a group too small for one.</summary>
    public float AnimateCollapseChipsToBooster(List<Slot> way, int x, int y)
    {
        var target = FieldAssistant.Instance.GetSlot(x, y)!.Transform.Position;
        if (FieldAssistant.GetBonusExploidTypeForWayCount(way.Count) < 1)
            return 0;

        var duration = 0f;
        foreach (var slot in way)
        {
            if (slot.GetChip() is not { } chip)
                continue;
            chip.isCollapsedIntoBooster = true;
            var copy = CollectLevelLogic.CreateCollectChip(new CollectItemData
            {
                id = chip.id,
                item = chip.Transform,
                bornPos = chip.Transform.Position,
                upScale = CollapseUpScale,
                concreteSpriteRenderer = chip.ChipBehaviour?.concreteSpriteRenderer,
            });
            if (copy == null)
                continue;

            // The set starts from a unit scale: a holder keeps the chip's own size, so that the flight shrinks it in proportion.
            var holder = new SceneObject("CollapsingChip").PlacedAt(copy.Transform.Position.X, copy.Transform.Position.Y, copy.Transform.Position.Z);
            copy.Transform.SetParent(holder.Transform, keepWorldPlacement: false);
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalScale = Vector3.One;
            if (chip.ChipBehaviour?.concreteSpriteRenderer is { } shown && copy.GetInChildren<SpriteView>() is { } drawn && drawn.Transform.WorldScale.X > 0)
                holder.Transform.LocalScale = new Vector3(shown.Transform.WorldScale.X / drawn.Transform.WorldScale.X);
            var sequence = CollapseToBoosterSet.Apply(copy.Transform, new LocalTweenSet.Args
            {
                TargetPos = target,
                SpriteRenderer = copy.GetInChildren<SpriteView>(),
            });
            sequence.Completed = holder.Destroy;
            duration = sequence.FullDuration;

            var trail = PoolManager.Instance.FlyCollapseToBooster_Pool.GetObject();
            trail.Spawn(copy.Transform, copy.Transform.Position + new Vector3(0, 0, -1));
            Later.UntilDestroyed(trail, duration * TrailUnparentShare, trail.Unparent);
            Later.UntilDestroyed(trail, duration + TrailLinger, trail.Despawn);
            SessionAssistant.AnimateForSeconds(duration);
        }

        return duration;
    }

    /// <summary>
    /// Makes the power-up that a group of that size leaves, with its sound. A line goes the way that the group's marks showed, where
    /// they showed one: the direction is drawn at random for the marks, and drawn again here it would match them half the time.
    /// </summary>
    public void CollapseChipsToBooster(List<Slot> way, int x, int y, int marked = -1)
    {
        var type = FieldAssistant.GetBonusExploidTypeForWayCount(way.Count);
        if (IsLine(type) && IsLine(marked))
            type = marked;
        var slot = FieldAssistant.Instance.GetSlot(x, y);
        if (type <= 0 || slot == null)
            return;
        FieldAssistant.Instance.GetNewBombByExploidType(x, y, slot.Transform.Position, type, 0, 0);
        AudioAssistant.Shot(Constants.BOMB_CREATE_SOUND, 0.5f);
    }

    // The two line power-ups, across and up.
    private static bool IsLine(int type) => type is 1 or 2;
}
