/*
 * Turns the destruction of a cell's chip into a staged break. The chip's DestroyChipAction starts
 * DestroyChipFunction, which takes off one stone or, with none left, hands the jewels to the goals
 * or plays the break out through DestroyChipNowRoutine. Both ways out free the cell in the field
 * data before the chip is detached and the object destroyed. Meanwhile OnFrame watches the
 * session's change counter and redraws the tile's edges when the board around it has changed.
 * OnWake must come before Initialize, which relies on the chip and sprite found there.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A tile of earth that is itself its cell's chip: groups beside it and blasts break it, first any stones on top, then the earth,
/// giving up the jewels inside it to the goals.
/// </summary>
public sealed class Ground : ChipBehaviour
{
    private const int GroundId = (int)Constants.ChipType.Ground;
    private const int EmptyId = (int)Constants.ChipType.Empty;
    private const float CrushVolume = 0.5f;
    private const float RefreshGap = 0.2f;
    private const float RefreshDelay = 0.1f;

    [Shared] public Sprite[] locksSprites = [];
    [Shared] public Sprite[] jewelsSprites = [];
    [Shared] public Sprite[] sprites = [];

    /// <summary>Stones left on top; never below 0.</summary>
    public int lockPower;

    /// <summary>Jewels inside; never below 0.</summary>
    public int jewels;

    public BorderedTile? tile;
    public SpriteView? sr;
    [NotCopied] public SpriteView? midSr;
    [NotCopied] public SpriteView? topSr;
    [NotCopied] public Chip chip = null!;
    [NotCopied] private int _prevChangesId;
    [NotCopied] private bool _updateBorders;
    [NotCopied] private float _nextUpdateTime;

    public int LockPower => lockPower;

    public int Jewels => jewels;

    public override Chip? GetChip() => chip;

    protected override void OnWake()
    {
        chip = SceneObject.Require<Chip>();
        chip.friable = chip.lockSwap = chip.lockMatch = chip.lockReplace = true;
        FieldAssistant.main.OrNull()?.CacheItem(this);
        sr ??= SceneObject.GetInChildren<SpriteView>();
        tile ??= SceneObject.Get<BorderedTile>();
        chip.DestroyChipAction += StartDestroy;
    }

    protected override void OnDestroyed()
    {
        // A tile destroyed part-way through its break may still have this set.
        matching = false;
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        base.OnDestroyed();
    }

    public void Initialize()
    {
        if (sr != null && chip.id >= 0 && chip.id < sprites.Length)
            sr.Sprite = sprites[chip.id];
        // Passing each field through its own setter clamps the level's value and builds the
        // matching picture layer.
        SetLockPower(lockPower);
        SetJewels(jewels);
        DetectBorders();
    }

    public void SetLockPower(int power)
    {
        lockPower = Math.Max(0, power);
        // Four orders above the earth, one more than the jewels' three, so the stones are drawn
        // over them.
        topSr = Layer(topSr, "TopSr", lockPower, locksSprites, 4);
    }

    public void SetJewels(int count)
    {
        jewels = Math.Max(0, count);
        midSr = Layer(midSr, "MidSr", jewels, jewelsSprites, 3);
    }

    /// <summary>
    /// Limits edge redraws to one per RefreshGap, however often the board changes. A change at 5.0
    /// s schedules a redraw for 5.1; another at 5.05 stays flagged until the gap ends at 5.2 and is
    /// drawn at about 5.3.
    /// </summary>
    protected override void OnFrame()
    {
        var session = SessionAssistant.main;
        if (session != null && session.changes != _prevChangesId)
        {
            _prevChangesId = session.changes;
            _updateBorders = true;
        }

        if (!_updateBorders || GameTime.Now <= _nextUpdateTime)
            return;
        _updateBorders = false;
        _nextUpdateTime = GameTime.Now + RefreshGap;
        Later.UntilDestroyed(this, RefreshDelay, DetectBorders);
    }

    /// <summary>An edge on each side where the neighbouring cell is not earth.</summary>
    public void DetectBorders() => Borders.Detect(chip, tile);

    private void StartDestroy() => StartRoutine(DestroyChipFunction());

    public IEnumerator<Wait> DestroyChipFunction()
    {
        try
        {
            // With two stones, the first two hits take one each and the third breaks the earth.
            if (lockPower >= 1)
            {
                SetLockPower(lockPower - 1);
                // The chip outlives this hit, so its destruction mark is taken back.
                chip.destroing = false;
                if (PoolManager.HasInstance)
                    PoolManager.Instance.BlockCrushEffect_Pool.GetObject().Spawn(null, Transform.Position);
                if (lockPower > 0)
                    yield break;
                chip.lockDestroy = false;
                // Ordinary earth stays for a further hit once its last stone is gone; a chip with
                // EmptyId has nothing more to break and goes on to the destruction below with the
                // same hit.
                if (chip.id != EmptyId)
                    yield break;
            }
            else
            {
                matching = true;
                // One Collect call covers the tile whatever its jewel count. If the goals take it,
                // the tile goes at once, without crush sound or animation; if they refuse, it
                // breaks like plain earth.
                if (jewels > 0 && SessionAssistant.logic != null && SessionAssistant.logic.Collect(new CollectItemData
                {
                    id = chip.id, item = Transform, bornPos = Transform.Position, prefabName = "GroundCoin", upScale = Constants.DEFAULT_FLY_CHIP_UPSCALE,
                    concreteSpriteRenderer = concreteSpriteRenderer,
                }))
                {
                    matching = false;
                    FreeCell();
                    chip.ParentRemove();
                    SceneObject.Destroy();
                    yield break;
                }
            }

            AudioAssistant.Shot(Constants.CHIP_CRUSH_SOUND, CrushVolume);
            yield return Wait.For(DestroyChipNowRoutine());
        }
        finally
        {
            // Runs on every exit, including the early yield breaks.
            matching = false;
        }
    }

    public IEnumerator<Wait> DestroyChipNowRoutine()
    {
        chip.PlayAnimation(Constants.DESTROY_ANIM);
        SetJewels(0);
        if (PoolManager.HasInstance && chip.id < PoolManager.Instance.BerryCrushEffect_Pools.Count)
        {
            var effect = PoolManager.Instance.BerryCrushEffect_Pools[chip.id].GetObject().Spawn(null, Transform.Position);
            // Tied to the effect rather than to this tile, which may be destroyed before the
            // second is up.
            Later.UntilDestroyed(effect, 1, effect.Despawn);
        }

        yield return Wait.Seconds(0.1f);
        matching = false;
        // FreeCell finds the cell through the chip's slot, so it comes before ParentRemove. The
        // cell is released here, while the animation may still be playing; the object waits for
        // its end.
        FreeCell();
        chip.ParentRemove();
        while (chip.animController != null && chip.animController.IsPlaying)
            yield return Wait.NextFrame;
        SceneObject.Destroy();
    }

    /// <summary>The build counted the cell as held by a block; broken in play, the cell is free again.</summary>
    private void FreeCell()
    {
        if (chip.GetSlot is { } slot && FieldAssistant.main != null && FieldAssistant.main.field is { } field)
            field.blocks[slot.x, slot.y] = 0;
    }

    /// <summary>
    /// Creates, updates or removes one overlay, and returns what the caller must store: null once
    /// the count is 0, so that a later rise builds a new one.
    /// </summary>
    private SpriteView? Layer(SpriteView? layer, string name, int count, Sprite[] pictures, int above)
    {
        if (count <= 0)
        {
            layer.OrNull()?.SceneObject.Destroy();
            return null;
        }

        if (layer == null)
        {
            layer = Utils.CreateChildSprite(sr != null ? sr.Transform : Transform, name, (sr?.Order ?? BoardOrder.Chip) + above);
        }

        // A count of 2 shows pictures[1]; a count beyond the array leaves the layer's picture as
        // it was.
        if (count - 1 < pictures.Length)
            layer.Sprite = pictures[count - 1];
        return layer;
    }

    internal static class Borders
    {
        /// <summary>Marks each of the eight sides whose neighbour is neither earth nor soil-covered, and redraws the corners.</summary>
        public static void Detect(Chip? chip, BorderedTile? tile)
        {
            if (chip == null || tile == null || chip.GetSlot is not { } slot || FieldAssistant.main == null)
                return;
            foreach (var (bit, dx, dy) in Utils.DirMap)
            {
                var near = FieldAssistant.main.GetSlot(slot.x + dx, slot.y + dy);
                var other = near?.GetChip();
                // A place off the board or a cell without a chip gives null here and counts as an
                // edge.
                tile.Env[bit] = other == null || (other.id != GroundId && other.shell is not Soil);
            }

            tile.UpdateState();
        }
    }
}
