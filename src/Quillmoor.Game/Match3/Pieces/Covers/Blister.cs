namespace Quillmoor.Match3.Pieces;

/// <summary>A bubble over a chip or an empty cell: it locks nothing, and the first match or blast in its cell pops it.</summary>
public class Blister : ChipBehaviour
{
    private const float CrushVolume = 0.5f;

    public Slot slot = null!;
    [Shared] public Sprite[] sprites = [];

    /// <summary>The shape of the idle wobble: a slow breath of the bubble.</summary>
    public Curve IdleScaleX = Curve.Eased((0, 0), (1, 0));
    public Curve IdleScaleY = Curve.Eased((0, 0), (1, 0));
    public Curve IdleRotate = Curve.Eased((0, 0), (1, 0));
    public Curve IdleFade = Curve.Eased((0, 0), (1, 0));
    public float IdleDuration = 1;

    public SpriteView? _sr;
    private bool _defSlotGravity;
    private readonly Constants.ChipType _lockType = Constants.ChipType.Blister;
    [NotCopied] private Sequence? _idleSeq;

    public override Chip? GetChip() => slot == null ? null : slot.GetChip();

    protected override void OnWake()
    {
        _sr ??= SceneObject.GetInChildren<SpriteView>();
        FieldAssistant.main.OrNull()?.CacheItem(this);
        CreateIdleSeq();
    }

    protected override void OnDestroyed()
    {
        _idleSeq?.Kill();
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        base.OnDestroyed();
    }

    public void Initialize()
    {
        _defSlotGravity = slot.gravity;
        if (_sr == null)
            return;
        var (x, y) = (_sr.Transform.Position.X, _sr.Transform.Position.Y);
        _sr.Transform.LocalPosition = Vector3.Zero;
        _sr.Transform.Position += new Vector3(0, 0, 0.01f * x * y);
    }

    /// <summary>Builds the idle loop again: a wobble of the bubble that plays back and forth for ever.</summary>
    public void CreateIdleSeq()
    {
        _idleSeq?.Kill(complete: true);
        if (_sr == null)
            return;
        var art = _sr.Transform;
        _idleSeq = new Sequence()
            .Append(Phase(t => art.LocalScale = new Vector3(1 + IdleScaleX.Evaluate(t), art.LocalScale.Y, 1)))
            .Join(Phase(t => art.LocalScale = new Vector3(art.LocalScale.X, 1 + IdleScaleY.Evaluate(t), 1)))
            .Join(Phase(t => art.LocalAngles = new Vector3(0, 0, IdleRotate.Evaluate(t))))
            .Join(Phase(t => _sr.Alpha = 1 - IdleFade.Evaluate(t)));
        _idleSeq.Loops = Tween.Forever;
        _idleSeq.LoopMode = LoopMode.Yoyo;
    }

    /// <summary>One strand of the idle loop: time runs evenly, and the curve gives the shape.</summary>
    private Tween Phase(Action<float> set) => Tween.Between(0, 1, IdleDuration, set).Eased(Ease.Linear);

    public bool ProcessMatchIn()
    {
        TryDestroyFunction();
        return true;
    }

    /// <summary>A blast pops it, except over a sky lantern, which only a match in its cell frees.</summary>
    public bool ProcessExplodeIn()
    {
        if (GetChip() is not { isSkyLanterns: true })
            TryDestroyFunction();
        return true;
    }

    public bool ProcessMatchNear(int nearId)
    {
        if (GetChip() is not { friable: true })
            return false;
        TryDestroyFunction();
        return true;
    }

    public bool ProcessBooster(BoosterType booster)
    {
        ProcessExplodeIn();
        return true;
    }

    private void TryDestroyFunction()
    {
        if (destroying)
            return;
        destroying = true;
        if (PoolManager.HasInstance)
            PoolManager.Instance.BlisterCrushEffect_Pool.GetObject().Spawn(null, Transform.Position);
        var taken = SessionAssistant.logic != null && SessionAssistant.logic.Collect(new CollectItemData
        {
            id = (int)_lockType, item = Transform, bornPos = Transform.Position, upScale = Constants.DEFAULT_FLY_CHIP_UPSCALE,
            concreteSpriteRenderer = concreteSpriteRenderer, canFlyChip = false,
        });
        AudioAssistant.Shot(taken ? Constants.BLISTER_CRUSH_SOUND : Constants.CHIP_CRUSH_SOUND, CrushVolume);
        _idleSeq?.Kill();
        slot.SetBlister(null);
        SceneObject.Destroy();
    }
}
