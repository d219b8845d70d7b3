namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A well of one colour, placed by the level editor's board: its first hit already throws five chips of its colour over the board;
/// after that it needs three hits for each throw.
/// </summary>
public sealed class Well : ChipFountain
{
    public override void Initialize()
    {
        HeldFlags.TakeGravity(slot);
        eventCountBorn = SessionAssistant.EventCount;
        foreach (var place in chipSlots)
        {
            if (PlaceView(place) is { } view && sprites.Length > 0)
                view.Sprite = sprites[0];
            place.SceneObject.SetActive(false);
        }

        foreach (var mark in levelSprites)
            Show(mark, false);
    }

    public override void TryCrush()
    {
        if (!TakeHit())
            return;
        if (level >= 1)
        {
            for (var i = 0; i < levelSprites.Length; i++)
                Show(levelSprites[i], i < level);
            return;
        }

        foreach (var place in chipSlots)
            place.SceneObject.SetActive(true);
        ShowPlaces(0);
        foreach (var mark in levelSprites)
            Show(mark, false);
        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info("Well chip places: " + chipSlots.Length);
        Throw(BoostManager.ApplyChipConvertWell);
    }

    public override void Restore()
    {
        level = FullCharge;
        foreach (var mark in levelSprites)
            Show(mark, true);
        ShowPlaces(1);
    }
}
