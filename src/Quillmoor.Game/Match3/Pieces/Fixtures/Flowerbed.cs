namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A flowerbed that stands in its cell for the whole level: every third hit that reaches it throws five chips of its colour over
/// the board, and 0.8 s later it is charged again.
/// </summary>
public sealed class Flowerbed : ChipFountain
{
    /// <summary>How the charge marks show: going out one by one, or coming on one by one.</summary>
    public enum TypeFlowerBed { DisActiveRopes = 0, ActiveRopes = 1 }

    public TypeFlowerBed typeFlowerbed;

    private bool MarksComeOn => typeFlowerbed == TypeFlowerBed.ActiveRopes;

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
        if (!TakeHit())
            return;
        if (level > 0)
        {
            for (var i = 0; i < levelSprites.Length; i++)
                Show(levelSprites[i], MarksComeOn ? levelSprites[i].SceneObject.IsActiveSelf || i == level : i < level);
            return;
        }

        ShowPlaces(0);
        foreach (var mark in levelSprites)
            Show(mark, MarksComeOn);
        Throw(BoostManager.ApplyChipConvert);
    }

    public override void Restore()
    {
        level = FullCharge;
        foreach (var mark in levelSprites)
            Show(mark, !MarksComeOn);
        ShowPlaces(1);
    }
}
