namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A cover that rides on its chip, such as ice: it keeps the chip from being destroyed, set off or replaced, and loses at most one
/// level a move; at 0 it comes off and the chip is free.
/// </summary>
public class Shell : ChipBehaviour
{
    /// <summary>The catalogue's name of the ice's burst.</summary>
    public const string IceCrushEffect = "IceCrush";

    private const float CrushVolume = 0.5f;

    public string CrushEffectName = "";
    public string CrushSoundName = "IceCrush";

    /// <summary>One per power: entry power - 1 is shown.</summary>
    [Shared] public Sprite[] sprites = [];

    public int power;

    /// <summary>Honey does not spread onto a chip whose shell is a blocker.</summary>
    public bool blocker;

    public SpriteView? _sr;
    [NotCopied] private Chip? _chip;
    private int _eventCountBorn;

    public int MaxPower => sprites.Length;

    public override Chip? GetChip() => _chip;

    protected override void OnWake()
    {
        _sr ??= SceneObject.GetInChildren<SpriteView>();
        _eventCountBorn = SessionAssistant.EventCount;
        FieldAssistant.main.OrNull()?.CacheItem(this);
    }

    protected override void OnDestroyed()
    {
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        base.OnDestroyed();
    }

    /// <summary>Hangs the shell on the chip and locks the chip.</summary>
    public virtual void SetChip(Chip chip)
    {
        _chip = chip;
        Transform.SetParent(chip.shellRoot ?? chip.Transform, keepWorldPlacement: false);
        Initialize();
    }

    public virtual void Initialize()
    {
        if (_chip == null)
            return;
        HeldFlags.TakeDestroy(_chip);
        HeldFlags.TakeSwap(_chip);
        HeldFlags.TakeReplace(_chip);
    }

    public virtual void SetPower(int value)
    {
        power = Math.Max(0, value);
        if (power > 0 && _sr != null && power - 1 < sprites.Length)
            _sr.Sprite = sprites[power - 1];
    }

    public virtual bool ProcessMatchIn() => Hit();

    public virtual bool ProcessExplodeIn() => Hit();

    public virtual bool ProcessMatchNear(Chip near) => _chip != null && _chip.friable && Hit();

    /// <summary>One hit: a level a move, and none in the move that made the shell.</summary>
    public virtual IEnumerator<Wait> TryDestroyFunction()
    {
        if (_eventCountBorn == SessionAssistant.EventCount || power <= 0)
            yield break;
        _eventCountBorn = SessionAssistant.EventCount;
        SetPower(power - 1);
        if (CrushEffectName.Length > 0 && ContentAssistant.HasInstance)
            ContentAssistant.main.GetItem(CrushEffectName, Transform.Position);
        AudioAssistant.Shot(CrushSoundName, CrushVolume);
        if (power > 0)
            yield break;

        if (_chip != null)
        {
            HeldFlags.ReleaseDestroy(_chip);
            HeldFlags.ReleaseSwap(_chip);
            HeldFlags.ReleaseReplace(_chip);
            if (_chip.shell == this)
                _chip.shell = null;
        }

        SceneObject.Destroy();
    }

    private bool Hit()
    {
        StartRoutine(TryDestroyFunction());
        return true;
    }
}
