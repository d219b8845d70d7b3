/*
 * Covers a chip by setting its lock flags directly, and keeps their old values to put back when
 * the last power goes. The chip comes from SetChip or is found at wake; Initialize then locks it,
 * lifts its drawing and sets up the pictures. Matches and blasts go through ProcessMatchIn to
 * TryDestroyFunction, which takes at most one power per session event count. Meanwhile OnFrame
 * keeps the cover at its chip's position and detects the borders again after the session's change
 * counter moves.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>
/// Earth over a power-up: it keeps the power-up from going off, being swapped or replaced, draws the power-up up through the
/// earth, and comes off once its power is used up, a step a move.
/// </summary>
public sealed class Soil : Shell
{
    private const int Lift = 40;
    private const int EmptyId = (int)Constants.ChipType.Empty;
    private const float CrushVolume = 0.5f;
    private const float RefreshGap = 0.2f;
    private const float RefreshDelay = 0.1f;

    [Shared] public Sprite? chipOverlay;
    /// <summary>The mound's size on the power-up: the board's pictures are drawn larger than the cell they are shown in.</summary>
    public float chipScale = 1;
    public BorderedTile? _tile;
    [NotCopied] private SpriteView? _midSr;
    [NotCopied] private SpriteView? _topSr;
    /// <summary>
    /// Used here in place of the base class's private chip field, which SetChip below leaves unset;
    /// base code that reads that field would find null.
    /// </summary>
    [NotCopied] private Chip? _covered;
    [NotCopied] private bool _defChipLockMatch;
    [NotCopied] private bool _defChipLockSwap;
    [NotCopied] private bool _defChipLockReplace;
    [NotCopied] private int _eventCount;
    [NotCopied] private int _prevChangesId;
    [NotCopied] private bool _updateBorders;
    [NotCopied] private float _nextUpdateTime;

    public override Chip? GetChip() => _covered;

    protected override void OnWake()
    {
        base.OnWake();
        _covered = SceneObject.Get<Chip>();
        _tile ??= SceneObject.Get<BorderedTile>();
        _eventCount = SessionAssistant.EventCount;
    }

    /// <summary>Hangs under the chip itself, not its shell root, and covers it.</summary>
    public override void SetChip(Chip chip)
    {
        _covered = chip;
        Transform.SetParent(chip.Transform, keepWorldPlacement: false);
        Initialize();
    }

    /// <summary>
    /// Meant to run once per placing: a second run would record the locks as already true, so the
    /// break would leave the chip locked, and would lift the drawing again.
    /// </summary>
    public override void Initialize()
    {
        if (_covered == null)
            return;
        (_defChipLockSwap, _defChipLockMatch, _defChipLockReplace) = (_covered.lockSwap, _covered.lockMatch, _covered.lockReplace);
        _covered.lockSwap = _covered.lockMatch = _covered.lockReplace = true;
        if (_covered.id != EmptyId)
        {
            var highest = LiftChip(Lift);
            _covered.PlayAnimation(Constants.LOCKED_ANIM);
            if (chipOverlay != null)
            {
                // One above the highest lifted drawable, so the overlay lies over the whole chip.
                _midSr = Utils.CreateChildSprite(Transform, "MidSr", highest + 1);
                _midSr.Sprite = chipOverlay;
                _midSr.Transform.LocalScale = new Vector3(chipScale, chipScale, 1);
            }
        }

        SetPower(power);
        Ground.Borders.Detect(_covered, _tile);
    }

    public override void SetPower(int value)
    {
        power = Math.Max(0, value);
        if (power >= 2)
        {
            if (_topSr == null)
            {
                _topSr = Utils.CreateChildSprite(Transform, "TopSr", (_sr?.Order ?? BoardOrder.Chip) + 2);
            }

            // The first sprite belongs to power 2, not 1 as in the base class: power 3 shows entry
            // 1. A power beyond the array keeps the picture it had.
            if (power - 2 < sprites.Length)
                _topSr.Sprite = sprites[power - 2];
        }
        else
        {
            _topSr.OrNull()?.SceneObject.Destroy();
            _topSr = null;
        }
    }

    /// <summary>A chip that gives a bonus takes the last step's hit too.</summary>
    public override bool ProcessMatchIn()
    {
        if (_covered != null && _covered.bonus == Chip.BonusType.Bonus && power <= 1)
            return false;
        StartRoutine(TryDestroyFunction());
        // True even if the routine then drops the hit because this event count has already cost a
        // power.
        return true;
    }

    public override bool ProcessExplodeIn() => ProcessMatchIn();

    /// <summary>Any group beside it, of any colour.</summary>
    public override bool ProcessMatchNear(Chip near) => _covered != null && ProcessMatchIn();

    public override IEnumerator<Wait> TryDestroyFunction()
    {
        // The count is stored at wake and at each hit taken. With power 2, two hits at count 7
        // leave power 1, and the next needs another count.
        if (_eventCount == SessionAssistant.EventCount || power <= 0)
            yield break;
        _eventCount = SessionAssistant.EventCount;
        SetPower(power - 1);
        if (PoolManager.HasInstance)
            PoolManager.Instance.SoilCrushEffect_Pool.GetObject().Spawn(null, Transform.Position);
        AudioAssistant.Shot(CrushSoundName, CrushVolume);
        if (power > 0 || _covered == null)
            yield break;

        (_covered.lockSwap, _covered.lockMatch, _covered.lockReplace) = (_defChipLockSwap, _defChipLockMatch, _defChipLockReplace);
        // Cleared only while it still points here, so a different shell set on the chip meanwhile
        // is kept.
        if (_covered.shell == this)
            _covered.shell = null;
        LiftChip(-Lift);
        SceneObject.SetActive(false);
        _covered.PlayAnimation(Constants.IDLE_ANIM);
        SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        var session = SessionAssistant.main;
        if (session != null && session.changes != _prevChangesId)
        {
            _prevChangesId = session.changes;
            _updateBorders = true;
        }

        // Gathers bursts of changes: a detection scheduled at 10.0 runs at about 10.1, and a
        // change at 10.05 stays flagged until the time passes 10.2.
        if (_updateBorders && GameTime.Now > _nextUpdateTime)
        {
            _updateBorders = false;
            _nextUpdateTime = GameTime.Now + RefreshGap;
            Later.UntilDestroyed(this, RefreshDelay, () => Ground.Borders.Detect(_covered, _tile));
        }

        if (_covered != null)
            Transform.Position = _covered.Transform.Position;
    }

    /// <summary>Raises the chip's drawing over the earth, or lowers it back; the highest order it reached.</summary>
    private int LiftChip(int by)
    {
        if (_covered == null)
            return 0;
        var highest = int.MinValue;
        var wasActive = SceneObject.IsActiveSelf;
        // The soil hangs under the chip, so it is switched off during the search to keep its own
        // pictures from being shifted too; its former state returns afterwards.
        SceneObject.SetActive(false);
        foreach (var drawable in _covered.SceneObject.GetAllInChildren<Drawable>())
        {
            drawable.Order += by;
            highest = Math.Max(highest, drawable.Order);
        }

        SceneObject.SetActive(wasActive);
        // With no drawables found the start value would remain, so 0 is returned and the caller's
        // + 1 stays a usable order.
        return highest == int.MinValue ? 0 : highest;
    }
}
