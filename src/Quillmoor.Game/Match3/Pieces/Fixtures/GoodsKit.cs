namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A crate of goods that stands in place of a chip: every hit takes off a cover; then blasts take out a good each move, and a
/// group cleared beside it takes out a good of its colour. With its last part gone it is counted and its cell fills again.
/// </summary>
public sealed class GoodsKit : Immovable
{
    public enum CoverType
    {
        OneCover = 0,
        ThreeCover = 1,
    }

    private const int KitGoal = (int)Constants.ChipType.GoodsKit;
    private const string FestiveEvent = "NewYear";
    private const float CrushVolume = 0.5f;

    public int level;
    public int crushCount;

    /// <summary>The colour of each good, -1 for an empty place.</summary>
    public int[] goods = [];

    public CoverType coverType;
    public SceneObject[] cover = [];
    public SceneObject[] kitSlots = [];
    [Shared] public Sprite[] goodsSprites = [];
    public SpriteView? sr;
    public int eventCountBorn;
    [NotCopied] private List<SceneObject> _ativSlot = [];

    public override Chip? GetChip() => cell == null ? null : cell.GetChip();

    protected override void OnWake()
    {
        FieldAssistant.main.OrNull()?.CacheItem(this);

        // Its own chip is never destroyed by a hit: the kit decides what each hit takes.
        if (SceneObject.Get<Chip>() is { } chip)
        {
            chip.lockDestroy = true;
            chip.DestroyChipAction += () => chip.destroing = false;
        }
    }

    protected override void OnDestroyed()
    {
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        if (cell != null && slot.GetGoodsKit() == this)
            slot.SetGoodsKit(null);
        base.OnDestroyed();
    }

    public override void Initialize()
    {
        _ativSlot = [];
        eventCountBorn = SessionAssistant.EventCount;
        sr ??= SceneObject.GetInChildren<SpriteView>();
        HeldFlags.TakeGravity(slot);
        if (GetChip() is { } chip)
        {
            HeldFlags.TakeMatch(chip);
            HeldFlags.TakeSwap(chip);
            HeldFlags.TakeGravityLock(chip);
            HeldFlags.TakeReplace(chip);
        }

        level = cover.Length;
        var hidden = LevelLoadController.Match2Type == Match2Type.Event;
        for (var k = 0; k < goods.Length && k < kitSlots.Length; k++)
        {
            if (goods[k] == -1)
            {
                kitSlots[k].SetActive(false);
                continue;
            }

            level++;
            if (kitSlots[k].Get<SpriteView>() is { } view && goods[k] >= 0 && goods[k] < goodsSprites.Length)
                view.Sprite = goodsSprites[goods[k]];
            _ativSlot.Add(kitSlots[k]);
            if (hidden)
                kitSlots[k].SetActive(false);
        }
    }

    public bool ProcessExplodeIn()
    {
        if (!CrushCover())
            TryCrush(-1);
        return true;
    }

    public bool ProcessBooster(BoosterType booster) => ProcessExplodeIn();

    /// <summary>A cover while one is left; then a good of the colour of the group cleared beside it.</summary>
    public bool ProcessMatchNear(Chip near)
    {
        if (CrushCover())
            return true;
        if (!Utils.IsStandardTile(near.id) && !Utils.IsTimerTile(near.id))
            return false;
        for (var k = 0; k < goods.Length; k++)
        {
            if (goods[k] == near.id % 60)
            {
                TryCrush(k);
                return true;
            }
        }

        return false;
    }

    /// <summary>One good, a move; with the last part, the whole kit.</summary>
    public void TryCrush(int goodsId)
    {
        if (eventCountBorn == SessionAssistant.EventCount)
            return;
        eventCountBorn = SessionAssistant.EventCount;
        crushCount++;
        AudioAssistant.Shot(Constants.BLOCK_CRUSH_SOUND, CrushVolume);
        if (crushCount < level)
        {
            if (goodsId < 0)
                goodsId = Array.FindIndex(goods, good => good != -1);
            if (goodsId >= 0)
                ClearKitSlot(goodsId);
            return;
        }

        if (PoolManager.HasInstance)
            PoolManager.Instance.GoodsKitBaseEffect_Pool.GetObject().Spawn(null, Transform.Position);
        HeldFlags.ReleaseGravity(slot);
        AudioAssistant.Shot(Constants.BLOCK_CRUSH_SOUND, CrushVolume);
        if (GetChip() is { } chip)
        {
            HeldFlags.ReleaseMatch(chip);
            HeldFlags.ReleaseSwap(chip);
            HeldFlags.ReleaseGravityLock(chip);
            HeldFlags.ReleaseReplace(chip);
        }

        SessionAssistant.logic.OrNull()?.Collect(new CollectItemData { id = KitGoal, item = Transform, bornPos = Transform.Position, canFlyChip = false });
        GetChip()?.ParentRemove();
        SceneObject.Destroy();
    }

    private bool CrushCover()
    {
        var index = Array.FindIndex(cover, item => item != null && item.IsActiveSelf);
        if (index < 0)
            return false;
        crushCount++;
        cover[index].SetActive(false);
        if (PoolManager.HasInstance)
            PoolManager.Instance.GoodsKitCoverEffect_Pool.GetObject().Spawn(null, Transform.Position);
        AudioAssistant.Shot(Constants.BLOCK_CRUSH_SOUND, CrushVolume);
        if (LevelLoadController.Match2Type == Match2Type.Event && LevelLoadController.LevelKey == FestiveEvent && index == cover.Length - 1)
        {
            foreach (var place in _ativSlot)
                place.SetActive(true);
        }

        return true;
    }

    private void ClearKitSlot(int id)
    {
        var place = kitSlots[id];
        place.SetActive(false);
        if (PoolManager.HasInstance && goods[id] >= 0 && goods[id] < PoolManager.Instance.BerryCrushEffect_Pools.Count)
            PoolManager.Instance.BerryCrushEffect_Pools[goods[id]].GetObject().Spawn(null, place.Transform.Position);
        goods[id] = -1;
    }
}
