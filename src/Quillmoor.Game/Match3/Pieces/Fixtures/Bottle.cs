namespace Quillmoor.Match3.Pieces;

/// <summary>A bottle: every move that hits it sends one item to the goal, until its levels are used up.</summary>
public class Bottle : Block
{
    /// <summary>The template of the item that flies to the goal.</summary>
    public string collectPrefabName = Constants.BOTTLE;

    private static readonly Vector3 Punch = new(3, 4, 0);
    private const float FlyUpScale = 2;

    public override void Initialize()
    {
        HeldFlags.TakeGravity(slot);
        sr ??= SceneObject.GetInChildren<SpriteView>();
        eventCountBorn = SessionAssistant.EventCount;
    }

    public override void TryCrush()
    {
        if (eventCountBorn == SessionAssistant.EventCount)
            return;
        eventCountBorn = SessionAssistant.EventCount;
        SpawnEffect(PoolManager.HasInstance ? PoolManager.Instance.BottleCrushEffect_Pool : null);
        PlayClip(Constants.DESTROY_ANIM);
        Report(new CollectItemData
        {
            id = (int)Constants.ChipType.Ladybug, item = Transform, prefabName = collectPrefabName, bornPos = Transform.Position,
            punchDir = Punch, upScale = FlyUpScale, copyItemLocalScale = true, canFlyChip = true,
        });
        SetLevel(level - 1);
        if (level != 0)
            return;

        destroyed = true;
        HeldFlags.ReleaseGravity(slot);
        SlotGravity.Reshading();
        SceneObject.DestroyNow();
    }
}
