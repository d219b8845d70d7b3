namespace Quillmoor.Match3.Pieces;

/// <summary>
/// Honey that takes a cell over: it removes the chip there, locks the cell and absorbs whatever reaches it, first losing its
/// stones, then breaking. The honey logic spreads it after moves that broke none.
/// </summary>
public class Honey : Immovable
{
    private const int HoneyGoal = (int)Constants.ChipType.Honey;
    private const float CrushVolume = 0.5f;

    public SpriteView? Sr;

    /// <summary>Looks of honey, one chosen at random each time it is placed.</summary>
    [Shared] public Sprite[] sprites = [];

    [Shared] public Sprite[] lockSprites = [];
    public int LockPower;
    public int eventCountBorn;
    public SpriteView? topSr;
    public ClipPlayer? animController;

    /// <summary>Whether this placement holds its cell shut; the build initialises honey once more after laying locks over it.</summary>
    [NotCopied] private bool _holdsCell;
    public string _appearAnimName = Constants.APPEAR_ANIM;

    public override Chip? GetChip() => cell == null ? null : cell.GetChip();

    protected override void OnWake()
    {
        Sr ??= SceneObject.GetInChildren<SpriteView>();
        animController ??= SceneObject.Get<ClipPlayer>();
    }

    // Honey has no chip of its own: the chip of its cell is no business of its pool.
    public override void OnPoolExit()
    {
        destroying = false;
        FieldAssistant.main.OrNull()?.allOccupant.Add(this);
    }

    public override void OnPoolEnter()
    {
        _holdsCell = false;
        FieldAssistant.main.OrNull()?.allOccupant.Remove(this);
        cell = null;
    }

    protected override void OnDestroyed()
    {
        FieldAssistant.main.OrNull()?.allOccupant.Remove(this);
        base.OnDestroyed();
    }

    public override void Initialize()
    {
        if (!_holdsCell)
        {
            HeldFlags.TakeGravity(slot);
            HeldFlags.TakeLocked(slot);
            _holdsCell = true;
        }

        slot.SetHoney(this);
        slot.GetChip().OrNull()?.HideChip();
        if (Sr != null && sprites.Length > 0)
            Sr.Sprite = sprites[GameRandom.Range(0, sprites.Length)];
        SetLockPower(LockPower);
        Transform.LocalScale = Vector3.One;
        var view = chipView ?? SceneObject;
        Utils.FixChipPositionZ(view, view);
        PlayAnimation(_appearAnimName, false);
    }

    public void SetLockPower(int power)
    {
        LockPower = Math.Max(0, power);
        if (topSr != null)
            topSr.Enabled = LockPower > 0;
    }

    public int GetLockPower() => LockPower;

    public bool ProcessExplodeIn() => NearCrushFunction();

    public bool ProcessMatchNear(Chip near) => NearCrushFunction();

    public bool ProcessBooster(BoosterType booster) => NearCrushFunction();

    public void PlayAnimation(string name, bool queued)
    {
        if (animController == null || !animController.Has(name))
            return;
        if (queued)
            animController.Queue(name);
        else
            animController.Play(name);
    }

    /// <summary>One hit: a stone, with the lock beside it, while it has stones; otherwise the honey breaks.</summary>
    private bool NearCrushFunction()
    {
        if (LockPower >= 1)
        {
            SetLockPower(LockPower - 1);
            slot.GetLock()?.ProcessHoneyDestroy();
            return true;
        }

        if (PoolManager.HasInstance)
            PoolManager.Instance.HoneyCrushEffect_Pool.GetObject().Spawn(null, Transform.Position);
        if (_holdsCell)
        {
            HeldFlags.ReleaseGravity(slot);
            HeldFlags.ReleaseLocked(slot);
            _holdsCell = false;
        }

        slot.SetHoney(null);
        SessionAssistant.logic.OrNull()?.Collect(new CollectItemData
        {
            id = HoneyGoal, item = Transform, bornPos = Transform.Position, prefabName = Constants.FLY_HONEY, canFlyChip = false,
        });
        AudioAssistant.Shot(Constants.GROUND_CRUSH_SOUND, CrushVolume);
        Despawn();
        return true;
    }
}
