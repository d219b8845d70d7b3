namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A lizard of one colour that climbs a row each move: it is cleared with a group of its colour or by a blast, and counts for the
/// lizard goal; one that reaches the top of its column loses the level.
/// </summary>
public sealed class Lizard : ChipBehaviour
{
    private const int LizardGoal = (int)Constants.ChipType.Lizard;
    private const float RefusedVolume = 0.5f;

    public SpriteView? Sr;
    [Shared] public Sprite[] sprites = [];
    [Shared] public Sprite[] frames = [];
    [NotCopied] public Chip chip = null!;
    private int _framesCount;

    /// <summary>Set while the lizard logic moves it.</summary>
    public bool isAnimated;

    /// <summary>Whether it stands in the board's cache of lizards: once, and only while it is on the board.</summary>
    [NotCopied] private bool _cached;

    [NotCopied] private bool _refused;

    public override Chip? GetChip() => chip;

    protected override void OnWake()
    {
        Sr ??= SceneObject.GetInChildren<SpriteView>();
        chip = SceneObject.Require<Chip>();
        _framesCount = frames.Length;
        chip.chipType = Chip.LIZARD_CHIP_TYPE;
        chip.lockReplace = true;
        chip.DestroyChipAction += DestroyChipFunction;
    }

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        _refused = false;
        chip.lockReplace = true;
        chip.PlayAnimation(Constants.FADE_IN_ANIM);
        Cache(true);
    }

    public override void OnPoolEnter()
    {
        base.OnPoolEnter();
        Still(chip);
        Cache(false);
    }

    protected override void OnDestroyed()
    {
        matching = false;
        Cache(false);
        base.OnDestroyed();
    }

    public void PlayAnim()
    {
        isAnimated = true;
        chip.PlayAnimation(Constants.IDLE_ANIM);
    }

    public void StopAnim() => isAnimated = false;

    /// <summary>
    /// Counted for the lizard goal whatever its colour. Refused (the goal is met), it stays and asks no more; it is not left marked as
    /// being destroyed, which would hold the lizards' climb, and with it the board, for good.
    /// </summary>
    public void DestroyChipFunction()
    {
        if (_refused)
        {
            chip.destroing = false;
            return;
        }

        matching = true;
        var taken = SessionAssistant.logic != null && SessionAssistant.logic.Collect(new CollectItemData
        {
            id = LizardGoal, item = Transform, bornPos = Transform.Position, upScale = Constants.DEFAULT_FLY_CHIP_UPSCALE,
        });
        if (taken)
        {
            chip.isCollapsedIntoBooster = false;
            matching = false;
            chip.ParentRemove();
            Despawn();
            return;
        }

        AudioAssistant.Shot(Constants.JAM_BOTTOM_SOUND, RefusedVolume);
        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info("<color=red>Error - Not Collect Lizard!</color>");
        matching = false;
        _refused = true;
        chip.destroing = false;
    }

    private void Cache(bool onBoard)
    {
        if (onBoard == _cached || FieldAssistant.main == null)
            return;
        if (onBoard)
            FieldAssistant.main.CacheItem(this);
        else
            FieldAssistant.main.RemoveCachedItem(this);
        _cached = onBoard;
    }
}
