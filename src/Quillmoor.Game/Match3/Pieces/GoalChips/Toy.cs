namespace Quillmoor.Match3.Pieces;

/// <summary>A toy that no hit can break: it falls with the board and is collected when it comes to rest on a collector.</summary>
public sealed class Toy : ChipBehaviour
{
    private const float RefusedVolume = 0.5f;

    /// <summary>The flight of the collected toy to its goal.</summary>
    public LocalTweenSet FlySet = new();

    public SpriteView? Sr;
    [Shared] public Sprite[] sprites = [];
    [NotCopied] public Chip chip = null!;
    public RigView? Skeleton;

    /// <summary>A collector refused this toy: it waits there without asking again, until it leaves for its pool.</summary>
    [NotCopied] private bool _refused;

    public override Chip? GetChip() => chip;

    protected override void OnWake()
    {
        Sr ??= SceneObject.GetInChildren<SpriteView>();
        chip = SceneObject.Require<Chip>();
        SetFlags();
        chip.DestroyChipAction += KeepStanding;
        // The board collects a toy; one that it hides instead is a fault.
        chip.HideChipAction += () => Log.Error("Hide Toy chip!");
    }

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        SetFlags();
        _refused = false;
        chip.PlayAnimation(Constants.FADE_IN_ANIM);
        ListOf(chip.id)?.Add(this);
    }

    public override void OnPoolEnter()
    {
        base.OnPoolEnter();
        Still(chip);
        ListOf(chip.id)?.Remove(this);
    }

    protected override void OnDestroyed()
    {
        matching = false;
        ListOf(chip.id)?.Remove(this);
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        if (!_refused && !matching && CollectorBeneath.Waits(chip))
            StartRoutine(CollectChipFunction());
    }

    /// <summary>Hits leave it where it stands, to be hit again later.</summary>
    public void DestroyChipFunction() => KeepStanding();

    public IEnumerator<Wait> CollectChipFunction()
    {
        matching = true;
        try
        {
            yield return Wait.NextFrame;
            if (OfferToGoals(chip, (Skeleton != null ? Skeleton.Transform : Transform).Position, flight: FlySet))
            {
                matching = false;
                chip.ParentRemove();
                Despawn();
                yield break;
            }

            // Asking again every frame would hold the board busy for ever; it stays on the collector, counted as done.
            AudioAssistant.Shot(Constants.TOY_BOTTOM_SOUND, RefusedVolume);
            if (ResourceManager.GetGeneralSettings().DebugMode)
                Log.Info("<color=red>Error - Not Collect Toy!</color>");
            _refused = true;
            matching = false;
        }
        finally
        {
            matching = false;
        }
    }

    private void KeepStanding() => chip.destroing = false;

    private void SetFlags()
    {
        chip.chipType = Chip.TOY_CHIP_TYPE;
        chip.lockMatch = chip.lockReplace = chip.lockDestroy = true;
        chip.bonus = Chip.BonusType.Bonus;
    }

    private static List<Toy>? ListOf(int id) =>
        FieldAssistant.main != null && FieldAssistant.main.allToys.TryGetValue(id, out var list) ? list : null;
}
