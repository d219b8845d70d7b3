namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A firework: when its chip is destroyed it counts for its goal and sends three rockets at the cells that the open goals need
/// cleared (chips of a goal colour, the cells under jam jars, jelly over a hidden gnome), or at random cells when none do.
/// </summary>
public sealed partial class Firework : ChipBehaviour
{
    public const int RocketCount = 3;

    private const int FireworkGoal = (int)Constants.ChipType.Firework;
    private const float RocketSoundEarly = 0.1f;
    private const float LaunchDelay = 0.5f;

    /// <summary>The firework's variant, which is also its chip's id and picks its sprite.</summary>
    public int Id;

    public SpriteView? Sr;
    [Shared] public Sprite[] sprites = [];
    public Transform? RocketStart;
    [NotCopied] public Chip chip = null!;

    public override Chip? GetChip() => chip;

    protected override void OnWake()
    {
        Sr ??= SceneObject.GetInChildren<SpriteView>();
        chip = SceneObject.Require<Chip>();
        chip.chipType = Chip.FIREWORK_CHIP_TYPE;
        chip.lockReplace = true;
        chip.DestroyChipAction += StartDestroy;
    }

    public void Initialize()
    {
        chip.id = Id;
        if (Sr != null && Id >= 0 && Id < sprites.Length)
            Sr.Sprite = sprites[Id];
    }

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        chip.lockReplace = true;
        chip.PlayAnimation(Constants.FADE_IN_ANIM);
        chip.PlayAnimation(Constants.IDLE_ANIM, true);
        FieldAssistant.main.OrNull()?.CacheItem(this);
    }

    public override void OnPoolEnter()
    {
        base.OnPoolEnter();
        Still(chip);
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
    }

    protected override void OnDestroyed()
    {
        matching = false;
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        base.OnDestroyed();
    }

    private void StartDestroy() => StartRoutine(DestroyChipFunction());

    public IEnumerator<Wait> DestroyChipFunction()
    {
        if (IsDestroyHeldBack(chip))
            yield break;

        chip.collapseToPowerup = false;
        matching = true;
        try
        {
            chip.PlayAnimation(Constants.DESTROY_ANIM);
            if (PoolManager.HasInstance)
                PoolManager.Instance.FireworkCrushEffect_Pool.GetObject().Spawn(null, Transform.Position);
            AudioAssistant.ShotForced(Constants.BombCrushSounds[1], 0.1f);
            yield return Wait.Seconds(LaunchDelay);

            SessionAssistant.logic.OrNull()?.Collect(new CollectItemData
            {
                id = FireworkGoal, item = Transform, bornPos = Transform.Position, prefabName = Constants.FIREWORK,
            });
            yield return Wait.For(TaskChipsDestroyRoutine(RocketCount));
            yield return Wait.For(LeaveCellRoutine(chip));
        }
        finally
        {
            matching = false;
        }
    }

    /// <summary>Chooses the rockets' cells and launches them; waits until the last one has hit.</summary>
    public IEnumerator<Wait> TaskChipsDestroyRoutine(int rockets)
    {
        var destinations = SetRocketDestinationList(rockets);
        var longest = 0.1f;
        var origin = RocketStart != null ? RocketStart.Position : Transform.Position;
        foreach (var slot in destinations)
        {
            if (!ContentAssistant.HasInstance || ContentAssistant.main.GetItem(Constants.ROCKET_EFFECT, origin).Get<FlyAnimation>() is not { } rocket)
                continue;
            var time = rocket.FlyTo(slot.Transform.Position, Vector3.One, 1);
            Later.ForRun(time, () =>
            {
                if (slot != null)
                    slot.ProcessExplode();
            });
            AudioAssistant.ShotForced(Constants.BombCrushSounds[0], Math.Max(0, time - RocketSoundEarly));

            // Every flight must be over before the firework leaves: a longer early one would otherwise land on the next board.
            longest = Math.Max(longest, time);
        }

        yield return Wait.Seconds(longest);
    }
}
