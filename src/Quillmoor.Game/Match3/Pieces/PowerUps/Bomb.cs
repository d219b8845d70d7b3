/*
 * Runs a bomb whose blast is worked out here from a table of cell offsets, without BoostManager or
 * a partner. OnWake ties the chip's destroy action to DestroyChipFunction, which hits its own
 * slot, schedules the cells around it by distance, reports to goals and energy, and returns the
 * piece to its pool. Radius selects the offsets, effect, sound and goal id together, so it must
 * stay between 0 and MaxRadius. The pool methods build on those of BombBase, but OnWake and
 * DestroyChipFunction replace theirs entirely.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>The older radius bomb: goes off by itself, hitting the cells of a fixed map around it, the nearer ones first.</summary>
public class Bomb : BombBase
{
    public const int MaxRadius = 3;

    /// <summary>The goal id of radius 0; the others follow.</summary>
    private const int FirstGoalId = (int)Constants.ChipType.Bomb_R0;

    private const float HitSpread = 0.15f;

    public int Radius;
    public SpriteView? Sr;
    [Shared] public Sprite[] locksSprites = [];
    [Shared] public Sprite[] sprites = [];

    /// <summary>
    /// Radius and energy as they stood at wake-up, put back each time the piece enters its pool.
    /// </summary>
    private int initRadius;
    private int initEnergyOfRadius;

    /// <summary>Cell offsets hit by each radius, in hit order; each list holds the one before it.</summary>
    public static readonly IReadOnlyList<(int X, int Y)[]> explosionMap = BuildExplosionMap();

    /// <summary>The radius bomb goes off alone, all around it.</summary>
    public override bool Combines => false;

    /// <summary>
    /// Does not call the base OnWake: that would subscribe a second start of the overridden
    /// DestroyChipFunction and so run each explosion twice. It would also make the combo glow,
    /// which this kind does without.
    /// </summary>
    protected override void OnWake()
    {
        Sr ??= SceneObject.GetInChildren<SpriteView>();
        chip = SceneObject.Require<Chip>();
        chip.powerup = Chip.PowerupType.Bomb;
        // Keeps the index into explosionMap valid; this is the only clamp, so a later write to
        // Radius must respect the range itself.
        Radius = Math.Clamp(Radius, 0, MaxRadius);
        initRadius = Radius;
        initEnergyOfRadius = Energy;
        chip.DestroyChipAction += () => StartRoutine(DestroyChipFunction());
    }

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        birth = SessionAssistant.EventCount;
        chip.PlayAnimation(Constants.APPEAR_ANIM, false);
        chip.PlayAnimation(Constants.IDLE_ANIM, true);
        chip.lockMatch = true;
        chip.lockReplace = true;
    }

    public override void OnPoolEnter()
    {
        base.OnPoolEnter();
        StopAllRoutines();
        matching = false;
        Radius = initRadius;
        // Must follow base.OnPoolEnter, which sets Energy from the base's own initEnergy. That
        // field is filled only in the base OnWake, so it is 0 here and the bomb would come back
        // without energy.
        Energy = initEnergyOfRadius;
        chip.StopAnimation();
    }

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        if (birth == SessionAssistant.EventCount)
        {
            // Clears the mark so that the chip can be destroyed in a later event.
            chip.destroing = false;
            yield break;
        }

        matching = true;
        try
        {
            chip.PlayAnimation(Constants.DESTROY_ANIM, false);
            yield return Wait.Seconds(0.1f);

            // The bomb bursts in its own blot, sized by its radius. The crush effects of the same numbers are the rockets', the
            // scarecrow's and the tornado's: a round bomb that streaked a rocket's flame down its column would promise a line.
            var position = Transform.Position;
            if (PoolManager.HasInstance && Radius < PoolManager.Instance.BombBlotEffect_Pools.Count)
                PoolManager.Instance.BombBlotEffect_Pools[Radius].GetObject().Spawn(null, position);

            // A radius beyond the last sound uses the last one.
            AudioAssistant.Shot(Constants.BombCrushSounds[Math.Min(Constants.BombCrushSounds.Length - 1, Radius)], 0.5f);
            var slot = chip.GetSlot;
            if (slot == null)
            {
                Log.Error("[Bomb.DestroyChipFunction] Bomb not in slot");
                matching = false;
                chip.destroing = false;
                Despawn();
                yield break;
            }

            // The cell is noted while the chip still sits in it, as the blast is laid out after
            // ParentRemove.
            int sx = slot.x, sy = slot.y;
            // The map has no (0, 0) entry, so the bomb's own slot is hit separately and at once.
            slot.ProcessExplode();
            chip.ParentRemove();
            if (AnimationAssistant.main != null)
                AnimationAssistant.main.Explode(position, 2 * (Radius + 1), 30, 0.4f);
            foreach (var (dx, dy) in explosionMap[Radius])
            {
                var target = FieldAssistant.Instance.GetSlot(sx + dx, sy + dy);
                // Offsets that reach a place without a slot, such as past the board's edge, are
                // skipped.
                if (target == null)
                    continue;
                // Distance sets the delay, scaled by the reach of Radius + 1 cells. With radius 1,
                // (1, 0) is hit after 1 / 2 * 0.15 = 0.075 s and (2, 1) after about 0.168 s.
                var delay = MathF.Sqrt(dx * dx + dy * dy) / (Radius + 1) * HitSpread;
                Later.ForRun(delay, target.ProcessExplode);
            }

            SessionAssistant.logic.OrNull()?.Collect(new CollectItemData
            {
                id = FirstGoalId + Radius,
                item = Transform,
                bornPos = position,
                prefabName = Constants.BOMB_COLLECT,
            });
            SessionAssistant.logic.OrNull()?.CollectEnergy(Energy, this);
            EventBusCommon.Publish(new EventPombleBombExploded { Bomb = this });
            // Outlasts the longest hit delay, about 0.17 s, so the piece is despawned after its
            // last cell was due.
            yield return Wait.Seconds(0.5f);
            matching = false;
            Despawn();
        }
        finally
        {
            matching = false;
        }
    }

    /// <summary>
    /// Each ring spreads the previous list and adds cells out to Radius + 1, giving 4, 20, 36 and
    /// 68 offsets. The shape is a square with trimmed corners: radius 1 covers 5 by 5 less the
    /// centre and four corners.
    /// </summary>
    private static IReadOnlyList<(int X, int Y)[]> BuildExplosionMap()
    {
        (int, int)[] r0 = [(0, 1), (0, -1), (1, 0), (-1, 0)];
        (int, int)[] r1 =
        [
            .. r0, (-1, -1), (1, -1), (-1, 1), (1, 1),
            (-1, -2), (0, -2), (1, -2), (2, -1), (2, 0), (2, 1), (1, 2), (0, 2), (-1, 2), (-2, 1), (-2, 0), (-2, -1),
        ];
        (int, int)[] r2 =
        [
            .. r1, (-2, -2), (2, -2), (2, 2), (-2, 2),
            (-1, -3), (0, -3), (1, -3), (3, -1), (3, 0), (3, 1), (1, 3), (0, 3), (-1, 3), (-3, 1), (-3, 0), (-3, -1),
        ];
        (int, int)[] r3 =
        [
            .. r2, (-3, -2), (-3, -3), (-2, -3), (2, -3), (3, -3), (3, -2), (3, 2), (3, 3), (2, 3), (-2, 3), (-3, 3), (-3, 2),
            (-2, -4), (-1, -4), (0, -4), (1, -4), (2, -4), (4, -2), (4, -1), (4, 0), (4, 1), (4, 2),
            (2, 4), (1, 4), (0, 4), (-1, 4), (-2, 4), (-4, 2), (-4, 1), (-4, 0), (-4, -1), (-4, -2),
        ];
        // The position in the list is the radius, so there must be MaxRadius + 1 entries.
        return [r0, r1, r2, r3];
    }
}
