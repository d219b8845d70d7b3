namespace Quillmoor.Match3.Rules;

/// <summary>A step aimed at given board cells: a centre cell, a near one, and the cells that the player may tap.</summary>
public abstract class FUEBaseSlotAction : FUEAction
{
    protected const float MaskTime = 1f;

    // The box reaches past the outer cells by as much as the hole stands inside it: the light ends at their edges, inside the board's
    // frame, and the rim runs just outside them.
    private const float CellsMargin = UIFUEMaskController.HoleInset;

    public FUESlotStepData data = new();

    [NonSerialized] public SceneSlot centerSlot = new();
    [NonSerialized] public SceneSlot nearSlot = new();
    [NonSerialized] public List<SceneSlot> availSlots = [];
    [NonSerialized] private bool _lighting;

    public override FUEBaseStepData GetActionData() => data;

    public virtual Slot? FindSlot(Vector2 position) =>
        FieldAssistant.main != null ? FieldAssistant.main.allSlots.FirstOrDefault(slot => slot != null && slot.x == (int)position.X && slot.y == (int)position.Y) : null;

    public virtual void InitSlots()
    {
        Log.Info("data.centerSlot: " + data.centerSlot);
        centerSlot = new SceneSlot(FindSlot(data.centerSlot));
        nearSlot = new SceneSlot(FindSlot(data.nearSlot));
        availSlots = [.. data.availSlots.Select(FindSlot).OfType<Slot>().Select(slot => new SceneSlot(slot))];
    }

    public virtual void SetAvailColliders(bool state)
    {
        foreach (var slot in availSlots)
        {
            if (slot.Collider is { } collider)
                collider.Enabled = state;
        }
    }

    public virtual Vector3 GetCenterOfSwap() => (centerSlot.SlotPosition + nearSlot.SlotPosition) / 2;

    public virtual Vector3 GetArrowRotation()
    {
        if (centerSlot.Slot is not { } center || nearSlot.Slot is not { } near)
            return new Vector3(0, 0, 90);
        return center.y == near.y ? Vector3.Zero : new Vector3(0, 0, 90);
    }

    /// <summary>The highlight on the centre cell, fading in and shrinking to one cell.</summary>
    protected void ShowMaskAtCenter()
    {
        var s = data.GetScale();
        ShowMask(data.maskProperties, centerSlot.SlotWorldPosition.XY, 0, 1, 2 * s, s, MaskTime);
    }

    /// <summary>
    /// The highlight over the box of some cells, edge to edge of the outer ones; once it has settled, the cells in the box that are
    /// not among them go dark again, so that only the cells spoken of are lit.
    /// </summary>
    protected IEnumerator<Wait> LightCells(List<Slot> cells)
    {
        var (left, right) = (cells.Min(slot => slot.x), cells.Max(slot => slot.x));
        var (bottom, top) = (cells.Min(slot => slot.y), cells.Max(slot => slot.y));
        var shown = cells.Select(slot => new SceneSlot(slot).SlotWorldPosition.XY).ToList();
        var middle = (new Vector2(shown.Min(at => at.X), shown.Min(at => at.Y)) + new Vector2(shown.Max(at => at.X), shown.Max(at => at.Y))) / 2;
        var box = new FUEMaskProperties(data.maskProperties)
        {
            size = new Vector2(right - left + 1, (top - bottom + 1) * RowToColumn()) * FUEBaseStepData.SLOT_SIZE + new Vector2(CellsMargin * 2),
        };
        var s = data.GetScale();
        ShowMask(box, middle, 0, 1, 2 * s, s, MaskTime);
        _lighting = true;
        yield return Wait.Seconds(MaskTime);

        // A step ended during the highlight's settling leaves the board as it is.
        if (!_lighting || mask == null || FieldAssistant.main == null)
            yield break;

        var field = FieldAssistant.main;
        var others = field.allSlots.Where(slot => slot != null && slot.x >= left && slot.x <= right
            && slot.y >= bottom && slot.y <= top && !cells.Contains(slot));
        var dark = others.ToList();
        mask.ShadeCells([.. dark.Select(slot => new SceneSlot(slot).SlotWorldPosition.XY), .. CellsWithout(field, cells[0], left, right, bottom, top)],
            FUEBaseStepData.SLOT_SIZE * s);
        if (dark.Count > 0)
            mask.FrameBoxes(Boxes(cells).Select(piece => RimOf(piece, cells)));
    }

    /// <summary>A rim round one box of the group: its middle on the screen and its size, as the whole box's rim is measured.</summary>
    private static (Vector2 Middle, Vector2 Size) RimOf((int Left, int Right, int Bottom, int Top) piece, List<Slot> cells)
    {
        var corners = cells.Where(slot => slot.x >= piece.Left && slot.x <= piece.Right && slot.y >= piece.Bottom && slot.y <= piece.Top)
            .Select(slot => new SceneSlot(slot).SlotWorldPosition.XY).ToList();
        var middle = (new Vector2(corners.Min(at => at.X), corners.Min(at => at.Y)) + new Vector2(corners.Max(at => at.X), corners.Max(at => at.Y))) / 2;
        var size = new Vector2(piece.Right - piece.Left + 1, (piece.Top - piece.Bottom + 1) * RowToColumn()) * FUEBaseStepData.SLOT_SIZE
            + new Vector2(CellsMargin * 2);
        return (middle, size);
    }

    /// <summary>
    /// The group cut into as few boxes as its runs allow: the runs of each column, or of each row, whichever are fewer once runs side
    /// by side of the same span are joined into one box.
    /// </summary>
    internal static List<(int Left, int Right, int Bottom, int Top)> Boxes(IReadOnlyCollection<Slot> cells)
    {
        var places = cells.Select(slot => (slot.x, slot.y)).ToHashSet();
        var byColumns = Join(Runs(places, static place => place.x, static place => place.y));
        var byRows = Join(Runs(places, static place => place.y, static place => place.x));
        return byColumns.Count <= byRows.Count
            ? [.. byColumns.Select(box => (box.From, box.To, box.Start, box.End))]
            : [.. byRows.Select(box => (box.Start, box.End, box.From, box.To))];
    }

    /// <summary>Each line's unbroken runs of cells: the line, and the first and last place along it.</summary>
    private static List<(int Line, int Start, int End)> Runs(HashSet<(int x, int y)> places, Func<(int x, int y), int> line, Func<(int x, int y), int> along)
    {
        var runs = new List<(int Line, int Start, int End)>();
        foreach (var group in places.GroupBy(line).OrderBy(group => group.Key))
        {
            var steps = group.Select(along).Order().ToList();
            var start = steps[0];
            for (var i = 1; i <= steps.Count; i++)
            {
                if (i < steps.Count && steps[i] == steps[i - 1] + 1)
                    continue;
                runs.Add((group.Key, start, steps[i - 1]));
                if (i < steps.Count)
                    start = steps[i];
            }
        }

        return runs;
    }

    /// <summary>Runs of the same span on neighbouring lines make one box: its first and last line, and the span.</summary>
    private static List<(int From, int To, int Start, int End)> Join(List<(int Line, int Start, int End)> runs)
    {
        var boxes = new List<(int From, int To, int Start, int End)>();
        foreach (var run in runs)
        {
            var joined = boxes.FindIndex(box => box.To == run.Line - 1 && box.Start == run.Start && box.End == run.End);
            if (joined >= 0)
                boxes[joined] = boxes[joined] with { To = run.Line };
            else
                boxes.Add((run.Line, run.Line, run.Start, run.End));
        }

        return boxes;
    }

    /// <summary>How high a row of cells is for the width of a column: the scale is measured along a row.</summary>
    private static float RowToColumn() =>
        FieldAssistant.main is { slotIterativeOffsetX: not 0 } field ? Math.Abs(field.slotIterativeOffsetY / field.slotIterativeOffsetX) : 1;

    /// <summary>
    /// The screen points of the box's places that have no cell, such as a notch in the board's edge: they go dark too, or the highlight
    /// would light the sky beside the board.
    /// </summary>
    private static IEnumerable<Vector2> CellsWithout(FieldAssistant field, Slot known, int left, int right, int bottom, int top)
    {
        for (var x = left; x <= right; x++)
        {
            for (var y = bottom; y <= top; y++)
            {
                if (field.GetSlot(x, y) != null)
                    continue;
                var place = known.Transform.Position
                    + new Vector3((x - known.x) * field.slotIterativeOffsetX, (y - known.y) * field.slotIterativeOffsetY, 0);
                yield return FieldCamera.WorldToScreenPoint(place).XY;
            }
        }
    }

    protected void StopLighting()
    {
        _lighting = false;
        mask.OrNull()?.ClearCellShades();
    }

    protected void ShowItemsOnCenter()
    {
        if (popup == null)
            return;

        ShowAdditionalItems(popup.root);
        PlaceItemsAt(centerSlot.SlotWorldPosition.XY);
    }

    /// <summary>Closes every slot before the common clean-up opens them all again.</summary>
    protected IEnumerator<Wait> CleanUpClosingSlots(float delay)
    {
        StopLighting();
        SetAllColliders(false);
        yield return Wait.For(base.SetSceneDefault(delay));
    }
}

/// <summary>Shows the player one move to make, on the board.</summary>
public sealed class FUEMatchSlotsAction : FUEBaseSlotAction
{
    public FUEWaitUntilMoveCondition condition = new();

    public override FUECondition GetActionFinishCondition() => condition;

    public override IEnumerator<Wait> PlayAction()
    {
        yield return Wait.Until(BoardView.IsShown);
        InitSlots();
        HUDController.DisableButtons(disableBoosters: true, fromFUE: true);
        TakeWindow(continueWindow: false);
        var group = Group();
        ShowPopup(data.ShownPosition(0), data.HidePosition, data.popupTextKey, data.popupAdditionalIcons,
            group.Count > 0 ? ScreenBoxOf(group) : ScreenBoxOf([centerSlot.Slot]));
        if (group.Count == 0)
        {
            ShowMaskAtCenter();
            ShowItemsOnCenter();
            yield return Wait.Seconds(MaskTime);
        }
        else
        {
            ShowItemsOnCenter();
            yield return Wait.For(LightCells(group));
        }

        SetAvailColliders(true);
    }

    public override IEnumerator<Wait> SetSceneDefault(float delay) => CleanUpClosingSlots(delay);

    /// <summary>The whole group that the tap clears: the cells the step names and every equal chip joined to them, which the board's filling may have added beside them.</summary>
    private List<Slot> Group()
    {
        List<Slot> group = [.. availSlots.Select(slot => slot.Slot).OfType<Slot>()];
        if (centerSlot.Slot is { } centre && centre.FindWayForSlot() is { } way)
            group.AddRange(way.Where(slot => !group.Contains(slot)));
        return group;
    }
}

/// <summary>Points out a cell and explains it; the window's button ends it.</summary>
public class FUEShowHaystackAction : FUEBaseSlotAction
{
    public FUEWaitUntilButtonClickedStepData condition = new();

    public override FUECondition GetActionFinishCondition() => condition;

    public override IEnumerator<Wait> PlayAction()
    {
        InitSlots();
        HUDController.DisableButtons(disableBoosters: true, fromFUE: true);
        TakeWindow(continueWindow: true);
        List<Slot> lit = [.. data.litSlots.Select(FindSlot).OfType<Slot>()];
        ShowPopup(data.ShownPosition(0), data.HidePosition, data.popupTextKey, data.popupAdditionalIcons,
            lit.Count > 0 ? ScreenBoxOf(lit) : ScreenBoxOf([centerSlot.Slot]));
        if (ShowsItems)
            ShowItemsOnCenter();
        SetAvailColliders(true);
        if (lit.Count > 0)
            yield return Wait.For(LightCells(lit));
        else
            ShowMaskAtCenter();
    }

    public override IEnumerator<Wait> SetSceneDefault(float delay)
    {
        StopLighting();
        return base.SetSceneDefault(delay);
    }

    protected virtual bool ShowsItems => false;
}

/// <summary>Introduces a new piece on a cell, with a pointer at it; the window's button ends it.</summary>
public sealed class FUEShowNewMechanicAction : FUEShowHaystackAction
{
    protected override bool ShowsItems => true;
}
