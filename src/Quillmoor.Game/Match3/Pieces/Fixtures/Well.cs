namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A well of one colour, placed by the level editor's board: its first hit already throws five chips of its colour over the board;
/// after that it needs three hits for each throw.
/// </summary>
public sealed class Well : Block
{
    private const float LockCrushVolume = 0.5f;

    /// <summary>The colour it throws, the cell's colour as it stands.</summary>
    public int Id;

    [Shared] public Sprite[] chipSprites = [];
    public Transform[] chipSlots = [];
    public SpriteView[] levelSprites = [];

    public override void Initialize()
    {
        HeldFlags.TakeGravity(slot);
        eventCountBorn = SessionAssistant.EventCount;
        foreach (var place in chipSlots)
        {
            if (Flowerbed.PlaceView(place) is { } view && sprites.Length > 0)
                view.Sprite = sprites[0];
            place.SceneObject.SetActive(false);
        }

        foreach (var mark in levelSprites)
            Flowerbed.Show(mark, false);
    }

    public override void TryCrush()
    {
        if (eventCountBorn == SessionAssistant.EventCount)
            return;
        eventCountBorn = SessionAssistant.EventCount;
        if (level < 1)
            return;

        SpawnEffect(PoolManager.HasInstance ? PoolManager.Instance.LockCrushEffect_Pool : null);
        AudioAssistant.Shot(Constants.LOCK_CRUSH_SOUND, LockCrushVolume);
        level--;
        if (level >= 1)
        {
            for (var i = 0; i < levelSprites.Length; i++)
                Flowerbed.Show(levelSprites[i], i < level);
            PlayClip(Constants.DESTROY_ANIM);
            return;
        }

        level = 0;
        foreach (var place in chipSlots)
        {
            place.SceneObject.SetActive(true);
            Flowerbed.PlaceView(place)?.Color = Color.White.WithAlpha(0);
        }

        foreach (var mark in levelSprites)
            Flowerbed.Show(mark, false);
        PlayClip(Constants.DESTROY_ANIM);
        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info("Well chip places: " + chipSlots.Length);
        BoostManager.ApplyChipConvertWell(chipSlots, slot.x, slot.y, Id, Flowerbed.ThrownChips);
        CallLater(Flowerbed.RestoreAfter, Restore);
    }

    public void Restore()
    {
        level = Flowerbed.FullCharge;
        foreach (var mark in levelSprites)
            Flowerbed.Show(mark, true);
        foreach (var place in chipSlots)
            Flowerbed.PlaceView(place)?.Color = Color.White;
    }
}
