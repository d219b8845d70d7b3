namespace Quillmoor.Match3.Rules;

/// <summary>A step that finds its targets at points of the screen.</summary>
public class FUESearchStepData : FUEWithAdditionalItemsStepData
{
    public List<Vector2> positions = [];

    /// <summary>The stored points in the board's world.</summary>
    public virtual List<Vector2> GetPositions() =>
        [.. positions.Select(point => FieldCamera.HasInstance ? Flat(FieldCamera.ScreenToWorldPoint(new Vector3(point, 0))) : point)];

    protected static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}

/// <summary>A step that finds every chip of one kind on the board.</summary>
public sealed class FUESearchByChipStepData : FUESearchStepData
{
    public int idChip;

    /// <summary>The step speaks of the power-up beside the one to tap as well: both are lit.</summary>
    public bool withNeighbour;

    public override List<Vector2> GetPositions()
    {
        positions = FieldAssistant.main != null
            ? [.. FieldAssistant.main.allChips.Where(chip => chip != null && chip.id == idChip).Select(chip => Flat(chip.Transform.Position))]
            : [];
        return base.GetPositions();
    }
}

/// <summary>A step aimed at one point of the HUD.</summary>
public abstract class FUESearchItemStepData : FUEWithAdditionalItemsStepData
{
    public abstract Vector2 GetPosition();

    protected static Vector2 CentreOf(LayoutRect? rect)
    {
        if (rect == null)
            return Vector2.Zero;
        var centre = rect.ToWorld(new Vector3(rect.Rect.Center, 0));
        return new Vector2(centre.X, centre.Y);
    }
}

/// <summary>The centre of the HUD's moves counter.</summary>
public sealed class FUESearchMovesCountStepData : FUESearchItemStepData
{
    public override Vector2 GetPosition() => CentreOf(HUDController.GetProgressPanel().OrNull()?.MovesCountRect);
}

/// <summary>The centre of the tournament's score panel.</summary>
public sealed class FUESearchSocerPanelStepData : FUESearchItemStepData
{
    public override Vector2 GetPosition() => CentreOf(HUDController.GetProgressPanel().OrNull()?.TournamentScorePanelRect);
}

/// <summary>The icon of one goal in the HUD.</summary>
public sealed class FUESearchTaskPanelStepData : FUESearchItemStepData
{
    public int id;

    public override Vector2 GetPosition()
    {
        if (HUDController.GetCollectPanelSlotPos(id) is { } position)
            return new Vector2(position.X, position.Y);

        Log.Warning($"{LevelLoadController.Match2Type} {LevelLoadController.LevelKey} {LevelLoadController.CurrentLevel}"
            + $" FUESearchTaskPanelStepData.GetPosition() of id: {id}");
        return Vector2.Zero;
    }
}
