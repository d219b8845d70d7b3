/*
 * Takes a stone down one level per event count: blasts and neighbouring matches both end in
 * TryCrush, which compares eventCountBorn with SessionAssistant.EventCount, so a second hit under
 * the same count changes nothing. While levels remain, only the picture and animation change. At
 * zero the stone releases gravity, frees any held chip and reports itself for collection, then
 * goes at once if taken or fades out if not.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>A stone: explosions chip it, a group beside it reaches it only on its last level, and one move takes one level.</summary>
public class Stone : Block
{
    private const float StoneVolume = 2;

    public override bool ProcessExplodeIn()
    {
        if (destroyed)
            return false;
        // The blast counts as handled even when TryCrush ignores it as a repeat.
        TryCrush();
        return true;
    }

    public override bool ProcessMatchNear(Chip near)
    {
        if (destroyed || level > 1)
            return false;
        TryCrush();
        return true;
    }

    public override void TryCrush()
    {
        if (level < 1 || eventCountBorn == SessionAssistant.EventCount)
            return;
        eventCountBorn = SessionAssistant.EventCount;
        SetLevel(level - 1);
        if (PoolManager.HasInstance && PoolManager.Instance.StoneCrushEffect_Pool is { Count: > 1 } pools)
            SpawnEffect(pools[level == 0 ? 1 : 0]);

        if (level > 0)
        {
            AudioAssistant.Shot(Constants.STONE_CRUSH_SOUND, StoneVolume);
            // With a maxStatesCount of 3, dropping to level 2 shows state 1.
            ShowState(maxStatesCount - level);
            stateAnimator?.SetTrigger(ANIM_PARAM_NAME_STATE + (maxStatesCount - level));
            return;
        }

        HeldFlags.ReleaseGravity(slot);
        destroyed = true;

        // A chip kept inside the stone comes out as it does from a box.
        FreeChip();
        var taken = Report(new CollectItemData
        {
            id = (int)Constants.ChipType.Stone, item = Transform, bornPos = Transform.Position, concreteSpriteRenderer = concreteSpriteRenderer,
            canFlyChip = false,
        });
        if (taken)
        {
            SceneObject.Destroy();
            AudioAssistant.Shot(Constants.STONE_CRUSH_SOUND, StoneVolume);
            return;
        }

        var clips = SceneObject.Get<ClipPlayer>();
        clips?.Play(Constants.FADE_OUT_ANIM);
        SceneObject.DestroyAfter(clips?.LengthOf(Constants.FADE_OUT_ANIM) ?? 0);
        AudioAssistant.Shot(Constants.CHIP_CRUSH_SOUND, CrushVolume);
    }
}
