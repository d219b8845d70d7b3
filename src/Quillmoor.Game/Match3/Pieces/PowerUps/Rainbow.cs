/*
 * Runs one pooled board piece from its placing to the strike that uses it up. The chip's destroy
 * action leads to DestroyChipFunction, which draws a kind, while ActivateForChips takes a kind its
 * caller has already chosen; both end in the Strike routine. Strike locks its targets, sends the
 * beams one by one, and matches all the cells together after the last wait. The matching flag and
 * the borrowed lockMatch values must be put back however the routine ends, hence its finally
 * block.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>
/// The rainbow: it draws a chip at random from the board and strikes every chip of that chip's kind with lightning, then clears
/// them all at once.
/// </summary>
public sealed class Rainbow : ChipBehaviour
{
    private const int RainbowGoal = (int)Constants.ChipType.Rainbow;
    private const float CreateVolume = 0.5f;
    /// <summary>
    /// A part of LightningLifeTime, not an extra: Strike waits this long and then the remainder, so
    /// the defaults give 0.5 + 0.5 = 1 second.
    /// </summary>
    private const float SettleTime = 0.5f;

    public SpriteView? Sr;
    [Shared] public Sprite[] sprites = [];
    public float LightningBornDelay = 0.1f;
    public float LightningLifeTime = 1;
    public Color LightningColor = Color.White;
    [NotCopied] public Chip chip = null!;

    [NotCopied] private int _actId;
    [NotCopied] private int birth;

    public override Chip? GetChip() => chip;

    protected override void OnWake()
    {
        Sr ??= SceneObject.GetInChildren<SpriteView>();
        chip = SceneObject.Require<Chip>();
        chip.lockMatch = chip.lockReplace = true;
        chip.powerup = Chip.PowerupType.Rainbow;
        birth = SessionAssistant.EventCount;
        AudioAssistant.Shot(Constants.BOMB_CREATE_SOUND, CreateVolume);
        FieldAssistant.main.OrNull()?.CacheItem(this);
        chip.DestroyChipAction += DestroyChipFunction;
    }

    protected override void OnFirstFrame()
    {
        chip.lockDestroy = true;
        chip.PlayAnimation(Constants.IDLE_ANIM, true);
    }

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        birth = SessionAssistant.EventCount;
        chip.lockMatch = chip.lockReplace = chip.lockDestroy = true;
        chip.PlayAnimation(Constants.APPEAR_ANIM);
        chip.PlayAnimation(Constants.IDLE_ANIM, true);
        // This listing lasts from pool exit to pool entry, whereas the cache entry made in OnWake
        // stays until the object is destroyed.
        FieldAssistant.main.OrNull()?.allRainbows.Add(this);
    }

    public override void OnPoolEnter()
    {
        base.OnPoolEnter();
        // A strike cut short by the return to the pool must not carry on with a reused chip, nor
        // leave the board marked busy.
        StopAllRoutines();
        matching = false;
        chip.StopAnimation();
        FieldAssistant.main.OrNull()?.allRainbows.Remove(this);
    }

    protected override void OnDestroyed()
    {
        matching = false;
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        FieldAssistant.main.OrNull()?.allRainbows.Remove(this);
        base.OnDestroyed();
    }

    /// <summary>Draws the kind to strike; an empty cell or a protected chip leaves the rainbow ready for later.</summary>
    public void DestroyChipFunction()
    {
        var holders = FieldAssistant.Instance.allSlotsForChip;
        // The draw is over cells, not kinds, so a common kind comes up more often: 12 of 30 cells
        // give it 12 chances in 30.
        var drawn = holders.Count == 0 ? null : holders[GameRandom.Range(0, holders.Count)].GetChip();
        // Rainbows set lockDestroy on their own chips, so drawing one that still holds the lock
        // starts no strike either.
        if (drawn != null && !drawn.lockDestroy)
            ActivateForChips(drawn.id);
        else
            chip.destroing = false;
    }

    /// <summary>Strikes every chip with the given id.</summary>
    public void ActivateForChips(int id)
    {
        _actId = id;
        chip.destroing = true;
        StartRoutine(Strike());
    }

    private IEnumerator<Wait> Strike()
    {
        // Read before ParentRemove takes the chip off its cell; the sort and the final match still
        // need this slot.
        var own = chip.GetSlot;
        if (own == null)
        {
            SceneObject.Destroy();
            yield break;
        }

        // The strike holds the board busy and its targets out of other matches until it ends, or is stopped on the way.
        matching = true;
        var locks = new List<(Chip Chip, bool LockMatch)>();
        try
        {
            own.ProcessExplode();
            chip.ParentRemove();

            var targets = new List<Slot>();
            var animations = new List<(Chip Chip, string? Clip)>();
            foreach (var target in FieldAssistant.Instance.allChips.ToList())
            {
                // Chips of the right id are still passed over when they have no slot, or when the
                // slot is waiting for a chip or carries a block or honey.
                if (target.id != _actId || target.GetSlot is not { } slot || slot.waitChip >= 1 || slot.GetBlock() != null || slot.GetHoney() != null)
                    continue;
                targets.Add(slot);
                // The old value is saved because some chips are locked already and must stay so
                // after the strike.
                locks.Add((target, target.lockMatch));
                target.lockMatch = true;
            }

            var (sx, sy) = (own.x, own.y);
            // The widest angle goes first: a cell straight below (180) is struck before one beside
            // (90), and one straight above (0) comes last. Left and right give equal angles, and
            // the cast makes differences under one degree count as ties.
            targets.Sort((p, q) => (int)(AngleFromUp(q.x - sx, q.y - sy) - AngleFromUp(p.x - sx, p.y - sy)));

            var defeats = new List<(EffectBase Effect, int Use)>();
            foreach (var slot in targets)
            {
                if (PoolManager.HasInstance)
                {
                    var defeat = PoolManager.Instance.RainbowChipsDefeatEffect_Pool.GetObject().Spawn(null, Transform.Position);
                    // The use number is kept with the effect so that the later despawn names this
                    // use and not a later one of the same pooled object.
                    defeats.Add((defeat, defeat.Use));
                }
                if (slot.GetChip() is { } target && target.animController != null)
                {
                    // The clip name is noted before the defeat animation replaces it, for chips
                    // that outlive the match.
                    animations.Add((target, target.animController.Current?.Name));
                    target.PlayAnimation(Constants.DEFEAT_ANIM);
                }

                if (!PoolManager.HasInstance || PoolManager.Instance.RainbowLightning_Pool.GetObject() is not { } beam)
                    continue;
                beam.Spawn(null, Transform, slot.Transform);
                Later.UntilDestroyed(beam, LightningLifeTime, beam.Fade);
                // Spaces the beams out: five targets take 5 × 0.1 = 0.5 seconds. A target without
                // a beam skips this wait.
                yield return Wait.Seconds(LightningBornDelay);
            }

            if (PoolManager.HasInstance)
                PoolManager.Instance.RainbowCrushEffect_Pool.GetObject().Spawn(null, Transform.Position);
            SessionAssistant.logic.OrNull()?.CollectEnergy(1, this);
            SessionAssistant.logic.OrNull()?.Collect(new CollectItemData { id = RainbowGoal, bornPos = Transform.Position, item = Transform, simple = true });
            yield return Wait.Seconds(SettleTime);
            yield return Wait.Seconds(LightningLifeTime - SettleTime);

            targets.Add(own);
            foreach (var (effect, use) in defeats)
                effect.DespawnUse(use);
            // The locks come off before ProcessMatch, so each chip meets the match with the lock
            // state it had before the strike.
            RestoreLockMatch(locks);

            foreach (var slot in targets)
                slot.ProcessMatch(true);
            foreach (var (target, clip) in animations)
            {
                // Only chips that survived the match get their earlier clip back; the rest are
                // gone or on their way out.
                if (target == null || target.IsDestroing)
                    continue;
                if (clip == null)
                    target.StopAnimation();
                else
                    target.PlayAnimation(clip);
            }

            matching = false;
            Despawn();
        }
        finally
        {
            RestoreLockMatch(locks);
            matching = false;
        }
    }

    private static void RestoreLockMatch(List<(Chip Chip, bool LockMatch)> locks)
    {
        foreach (var (target, lockMatch) in locks)
        {
            if (target != null)
                target.lockMatch = lockMatch;
        }

        // Emptying the list makes a second call harmless: after a full strike, the call in the
        // finally block finds nothing to write back.
        locks.Clear();
    }

    /// <summary>The unsigned angle in degrees between straight up and the way to a cell.</summary>
    private static float AngleFromUp(int dx, int dy) =>
        dx == 0 && dy == 0 ? 0 : MathF.Acos(dy / MathF.Sqrt(dx * dx + dy * dy)) * Maths.RadiansToDegrees;
}
