namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A flowerbed that stands in its cell for the whole level: every third hit that reaches it throws five chips of its colour over
/// the board, and 0.8 s later it is charged again.
/// </summary>
public sealed class Flowerbed : Block
{
    public const int FullCharge = 3;
    public const int ThrownChips = 5;
    public const float RestoreAfter = 0.8f;

    private const float LockCrushVolume = 0.5f;

    /// <summary>How the charge marks show: going out one by one, or coming on one by one.</summary>
    public enum TypeFlowerBed { DisActiveRopes = 0, ActiveRopes = 1 }

    /// <summary>The colour it throws.</summary>
    public int Id;

    [Shared] public Sprite[] chipSprites = [];

    /// <summary>Where the bed shows chips of its colour; thrown chips start from them.</summary>
    public Transform[] chipSlots = [];

    public TypeFlowerBed typeFlowerbed;
    public SpriteView[] levelSprites = [];

    public override void Initialize()
    {
        HeldFlags.TakeGravity(slot);
        eventCountBorn = SessionAssistant.EventCount;
        foreach (var place in chipSlots)
        {
            if (PlaceView(place) is { } view && Id >= 0 && Id < sprites.Length)
                view.Sprite = sprites[Id];
        }

        Restore();
    }

    public override void TryCrush()
    {
        // One hit a move, and none while a throw is under way.
        if (eventCountBorn == SessionAssistant.EventCount)
            return;
        eventCountBorn = SessionAssistant.EventCount;
        if (level < 1)
            return;

        SpawnEffect(PoolManager.HasInstance ? PoolManager.Instance.LockCrushEffect_Pool : null);
        AudioAssistant.Shot(Constants.LOCK_CRUSH_SOUND, LockCrushVolume);
        level--;
        if (level > 0)
        {
            for (var i = 0; i < levelSprites.Length; i++)
                Show(levelSprites[i], typeFlowerbed == TypeFlowerBed.ActiveRopes ? levelSprites[i].SceneObject.IsActiveSelf || i == level : i < level);
            PlayClip(Constants.DESTROY_ANIM);
            return;
        }

        level = 0;
        foreach (var place in chipSlots)
            PlaceView(place)?.Color = Color.White.WithAlpha(0);
        foreach (var mark in levelSprites)
            Show(mark, typeFlowerbed == TypeFlowerBed.ActiveRopes);
        PlayClip(Constants.DESTROY_ANIM);
        BoostManager.ApplyChipConvert(chipSlots, slot.x, slot.y, Id, ThrownChips);
        CallLater(RestoreAfter, Restore);
    }

    /// <summary>Charges the bed again.</summary>
    public void Restore()
    {
        level = FullCharge;
        foreach (var mark in levelSprites)
            Show(mark, typeFlowerbed == TypeFlowerBed.DisActiveRopes);
        foreach (var place in chipSlots)
            PlaceView(place)?.Color = Color.White;
    }

    internal static SpriteView? PlaceView(Transform place) => place.SceneObject.Get<SpriteView>();

    internal static void Show(SpriteView mark, bool shown) => mark.SceneObject.SetActive(shown);
}
