namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A box of one to three levels standing in a cell, perhaps with a chip hidden inside; it loses a level to every hit that reaches
/// it and, when the last is gone, gives the cell and the chip back. The base of every blocker with levels.
/// </summary>
public class Block : Immovable
{
    public const string ANIM_PARAM_NAME_STATE = "State";
    public const string ANIM_IMMEDIATE_NAME = "Immediate";

    protected const float CrushVolume = 0.5f;
    private const float RemoveAfter = 1;

    public int maxStatesCount = 3;
    public int level = 1;

    /// <summary>Colour id of the block: only groups of that colour break it from beside. -1 for any colour.</summary>
    public int color = -1;

    [Shared] public Color[] colors = [];
    [Shared] public Sprite[] sprites = [];
    public SpriteView? sr;
    public int eventCountBorn;

    /// <summary>The last level is gone and the block is on its way out.</summary>
    public bool destroyed;

    /// <summary>The chip that the block hid and locked, to be given back.</summary>
    [NotCopied] private Chip? _heldChip;

    public override Chip? GetChip() => cell == null ? null : cell.GetChip();

    protected override void OnWake()
    {
        base.OnWake();
        FieldAssistant.main.OrNull()?.CacheItem(this);
    }

    protected override void OnDestroyed()
    {
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        if (cell != null && slot.GetBlock() == this)
            slot.SetBlock(null);
        base.OnDestroyed();
    }

    public override void Initialize()
    {
        eventCountBorn = SessionAssistant.EventCount;
        sr ??= SceneObject.GetInChildren<SpriteView>();
        HeldFlags.TakeGravity(slot);
        if (slot.GetChip() is { } chip)
        {
            _heldChip = chip;
            HeldFlags.TakeMatch(chip);
            HeldFlags.TakeSwap(chip);
            HeldFlags.TakeGravityLock(chip);
            HeldFlags.TakeReplace(chip);
            chip.artRoot?.SetActive(false);
        }

        if (color >= 0 && color < colors.Length && sr != null)
            sr.Color = colors[color];
        ShowState(maxStatesCount - level);
        stateAnimator?.SetTrigger("ImmediateState" + (maxStatesCount - level));
        Utils.FixChipPositionZ(chipView ?? SceneObject, chipView ?? SceneObject);
    }

    /// <summary>A match in the block's own cell: absorbed while it stands, never a break.</summary>
    public virtual bool ProcessMatchIn() => !destroyed;

    public virtual bool ProcessExplodeIn()
    {
        if (destroyed)
            return false;
        TryCrush();
        return true;
    }

    /// <summary>A group cleared beside it: breaks a level when the colours agree, or the block takes any colour.</summary>
    public virtual bool ProcessMatchNear(Chip near)
    {
        // A block in its last second still stands in the cell, but the hit belongs to the piece it has freed.
        if (destroyed)
            return false;
        if (color != -1 && near.id != color)
            return false;
        TryCrush();
        return true;
    }

    public virtual bool ProcessBooster(BoosterType booster) => ProcessExplodeIn();

    /// <summary>One hit.</summary>
    public virtual void TryCrush()
    {
        eventCountBorn = SessionAssistant.EventCount;
        SpawnEffect(PoolManager.HasInstance ? PoolManager.Instance.BlockCrushEffect_Pool : null);
        SetLevel(level - 1);
        if (level != 0)
        {
            PlayClip(Constants.DESTROY_ANIM);
            ShowState(maxStatesCount - level);
            stateAnimator?.SetTrigger(ANIM_PARAM_NAME_STATE + (maxStatesCount - level));
            return;
        }

        destroyed = true;
        HeldFlags.ReleaseGravity(slot);
        FreeChip();
        var taken = Report(new CollectItemData
        {
            id = (int)Constants.ChipType.Block, item = Transform, bornPos = Transform.Position, prefabName = Constants.BLOCK, canFlyChip = false,
        });
        if (!taken)
            AudioAssistant.Shot(Constants.BLOCK_CRUSH_SOUND, CrushVolume);
        SceneObject.DestroyAfter(RemoveAfter);
        stateAnimator?.SetTrigger(ANIM_PARAM_NAME_STATE + maxStatesCount);
    }

    /// <summary>
    /// Shows the picture of a break state. The template's <see cref="sprites"/> hold, for each state, the plain picture and then one
    /// for each colour id; a template without them keeps its one picture, tinted by colour.
    /// </summary>
    protected void ShowState(int state)
    {
        var perState = colors.Length + 1;
        var index = state * perState + (color >= 0 && color < colors.Length ? color + 1 : 0);
        if (sr == null || state < 0 || index >= sprites.Length)
            return;
        sr.Sprite = sprites[index];
        sr.Color = Color.White;
    }

    /// <summary>Taps on a block do nothing; the egg chicken answers them.</summary>
    public virtual void OnClick()
    {
    }

    /// <summary>Gives the chip inside back its flags and shows it.</summary>
    protected void FreeChip()
    {
        var chip = _heldChip;
        _heldChip = null;
        if (chip == null)
            return;
        HeldFlags.ReleaseMatch(chip);
        HeldFlags.ReleaseSwap(chip);
        HeldFlags.ReleaseGravityLock(chip);
        HeldFlags.ReleaseReplace(chip);
        chip.artRoot?.SetActive(true);
    }

    protected void SetLevel(int value)
    {
        level = value;
        if (FieldAssistant.main != null && FieldAssistant.main.field is { } field)
            field.blocks[slot.x, slot.y] = level;
    }

    protected static bool Report(CollectItemData data) => SessionAssistant.logic != null && SessionAssistant.logic.Collect(data);

    protected void SpawnEffect<T>(ScenePool<T>? pool) where T : EffectBase => pool?.GetObject().Spawn(null, Transform.Position);

    protected void PlayClip(string clip) => SceneObject.Get<ClipPlayer>()?.Play(clip);
}
