namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A lock of power 1 or 2 over a chip or a power-up: while it stands the chip cannot be set off, destroyed, moved or replaced, and
/// nothing falls through its cell. Every hit takes a power; at 0 it breaks and is reported as a one- or two-level lock.
/// </summary>
public class Lock : ChipBehaviour
{
    private const float SpineVolume = 0.8f;
    private const float CrushVolume = 0.5f;
    private const float DepthNudge = 0.01f;

    public Slot slot = null!;
    public int power;

    /// <summary>One per power: entry power - 1 is shown.</summary>
    [Shared] public Sprite[] sprites = [];

    public SpriteView? _sr;

    [NotCopied] private Chip? _heldChip;
    [NotCopied] private bool _broken;
    private Constants.ChipType _lockType;

    public int MaxPower => sprites.Length;

    public override Chip? GetChip() => slot == null ? null : slot.GetChip();

    protected override void OnWake()
    {
        _sr ??= SceneObject.GetInChildren<SpriteView>();
        FieldAssistant.main.OrNull()?.CacheItem(this);
    }

    protected override void OnDestroyed()
    {
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        base.OnDestroyed();
    }

    public void Initialize()
    {
        if (power > 0)
        {
            ShowPower();
            HeldFlags.TakeGravity(slot);
            if (slot.GetChip() is { } chip)
            {
                _heldChip = chip;
                HeldFlags.TakeSwap(chip);
                HeldFlags.TakeDestroy(chip);
                HeldFlags.TakeGravityLock(chip);
                HeldFlags.TakeReplace(chip);
            }

            SlotGravity.Reshading();
        }

        _lockType = power switch
        {
            1 => Constants.ChipType.OneLevelLock,
            2 => Constants.ChipType.TwoLevelLock,
            _ => throw new ArgumentOutOfRangeException(nameof(power), "Lock type index must be 1 or 2"),
        };
        var view = chipView ?? SceneObject;
        Utils.FixChipPositionZ(view, view);
        view.Transform.Position -= new Vector3(0, 0, DepthNudge);
    }

    public void SetLockPower(int value)
    {
        power = Math.Max(0, value);
        if (power > 0)
            ShowPower();
    }

    public bool ProcessMatchIn() => Hit();

    public bool ProcessExplodeIn() => Hit();

    public bool ProcessBooster(BoosterType booster) => Hit();

    /// <summary>Only a friable chip or a bomb under it lets a group beside it reach the lock.</summary>
    public bool ProcessMatchNear(Chip near)
    {
        var chip = GetChip();
        if (chip == null || !(chip.friable || chip.powerup == Chip.PowerupType.Bomb))
            return false;
        return Hit();
    }

    /// <summary>Honey spreading over the cell.</summary>
    public bool ProcessHoneyDestroy() => Hit();

    /// <summary>One hit; every hit counts, but a lock that has broken takes no more.</summary>
    public IEnumerator<Wait> TryDestroyFunction()
    {
        Crush();
        yield break;
    }

    private bool Hit()
    {
        StartRoutine(TryDestroyFunction());
        return true;
    }

    private void Crush()
    {
        // A second hit in the frame of the break would report the lock again and enlarge the bomb under it twice.
        if (_broken)
            return;

        if (power > 0)
        {
            SetLockPower(power - 1);
            AudioAssistant.Shot(Constants.SPINE_CRUSH_SOUND, SpineVolume);
        }

        if (FieldAssistant.main != null && FieldAssistant.main.field is { } field)
            field.lockchip[slot.x, slot.y] = power;
        if (PoolManager.HasInstance)
            PoolManager.Instance.LockCrushEffect_Pool.GetObject().Spawn(null, Transform.Position);
        if (power > 0)
            return;

        _broken = true;
        var taken = SessionAssistant.logic != null && SessionAssistant.logic.Collect(new CollectItemData
        {
            id = (int)_lockType, item = Transform, bornPos = Transform.Position, upScale = Constants.DEFAULT_FLY_CHIP_UPSCALE,
            prefabName = TemplateName(_lockType), concreteSpriteRenderer = concreteSpriteRenderer, canFlyChip = false,
        });
        AudioAssistant.Shot(taken ? Constants.SPINE_CRUSH_SOUND : Constants.CHIP_CRUSH_SOUND, taken ? SpineVolume : CrushVolume);

        if (slot.SceneObject.GetInChildren<BombBase>() is { } bomb && bomb.chipView != null && bomb.GetLockScale() != 0)
            bomb.chipView.Transform.LocalScale /= bomb.GetLockScale();
        HeldFlags.ReleaseGravity(slot);
        if (_heldChip != null)
        {
            HeldFlags.ReleaseSwap(_heldChip);
            HeldFlags.ReleaseDestroy(_heldChip);
            HeldFlags.ReleaseGravityLock(_heldChip);
            HeldFlags.ReleaseReplace(_heldChip);
            _heldChip.powerupCombo = true;
            _heldChip = null;
        }

        slot.SetLock(null);
        SlotGravity.Reshading();
        SceneObject.Destroy();
    }

    /// <summary>The goal panel's template for a broken lock: a two-level lock has its own.</summary>
    public static string TemplateName(Constants.ChipType type) => type switch
    {
        Constants.ChipType.TwoLevelLock => Constants.TWO_LEVEL_LOCK,
        Constants.ChipType.OneLevelLock => Constants.ONE_LEVEL_LOCK,
        _ => throw new ArgumentOutOfRangeException(nameof(type), "Lock type must be OneLevelLock or TwoLevelLock"),
    };

    private void ShowPower()
    {
        if (_sr != null && power - 1 < sprites.Length)
            _sr.Sprite = sprites[power - 1];
    }
}
