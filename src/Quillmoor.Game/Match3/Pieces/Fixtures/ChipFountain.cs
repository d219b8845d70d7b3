namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A fixture that stands in its cell for the whole level and, charged by the hits that reach it, throws chips of its colour over
/// the board; it takes one hit a move, and none while a throw is under way.
/// </summary>
public abstract class ChipFountain : Block
{
    public const int FullCharge = 3;
    public const int ThrownChips = 5;
    public const float RestoreAfter = 0.8f;

    private const float LockCrushVolume = 0.5f;

    /// <summary>The colour it throws.</summary>
    public int Id;

    [Shared] public Sprite[] chipSprites = [];

    /// <summary>Where it shows chips of its colour; thrown chips start from them.</summary>
    public Transform[] chipSlots = [];

    /// <summary>The charge marks.</summary>
    public SpriteView[] levelSprites = [];

    /// <summary>Charges it again.</summary>
    public abstract void Restore();

    /// <summary>Takes one charge off; false when the hit does not count.</summary>
    protected bool TakeHit()
    {
        if (eventCountBorn == SessionAssistant.EventCount)
            return false;
        eventCountBorn = SessionAssistant.EventCount;
        if (level < 1)
            return false;

        SpawnEffect(PoolManager.HasInstance ? PoolManager.Instance.LockCrushEffect_Pool : null);
        AudioAssistant.Shot(Constants.LOCK_CRUSH_SOUND, LockCrushVolume);
        level--;
        PlayClip(Constants.DESTROY_ANIM);
        return true;
    }

    /// <summary>Lets the chips fly and charges again a moment later.</summary>
    protected void Throw(Action<Transform[], int, int, int, int> convert)
    {
        convert(chipSlots, slot.x, slot.y, Id, ThrownChips);
        Later.UntilDestroyed(this, RestoreAfter, Restore);
    }

    protected static SpriteView? PlaceView(Transform place) => place.SceneObject.Get<SpriteView>();

    protected static void Show(SpriteView mark, bool shown) => mark.SceneObject.SetActive(shown);

    protected void ShowPlaces(float alpha)
    {
        foreach (var place in chipSlots)
            PlaceView(place)?.Color = Color.White.WithAlpha(alpha);
    }
}
