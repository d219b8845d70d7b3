namespace Quillmoor.Tools;

/// <summary>A piece of a conveyor line on the editor's board, in its line's colour, numbered with its step.</summary>
public sealed class CreatorTransporterLine : Immovable
{
    public int LineId;
    public int LineStep;
    public Color LineColor = Color.White;
    public bool Locked;
    [NotCopied] public SpriteView? Substrate;
    [NotCopied] public WorldLabel? TextArea;

    // Kept with the game's conveyor meaning; the editor sets none of them.
    public bool Main;
    [NotCopied] public CreatorTransporterLine? Next, Prev;
    public Side _nextSide, _prevSide;
    public int _lastMovesCount;
    public int LineSubId;
    public float _prevMoveTime;

    public override Chip? GetChip() => cell == null ? null : cell.GetChip();

    public void SetParams(int Id, Slot parentSlot, Color color, int step, bool locked)
    {
        (LineId, LineColor, LineStep, slot, Locked) = (Id, color, step, parentSlot, locked);
        Find();
        SetColor(locked);
        SetTextColor(color);
        if (TextArea != null)
            TextArea.Text = step.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A tile that carries a chip shows the line's colour; one that does not, its light colour.</summary>
    public void SetColor(bool locked)
    {
        Find();
        if (Substrate == null || TransporterLinesCore.Init is not { } core || LineId < 1)
            return;
        var colours = locked ? core.LineColors : core.LightLineColors;
        if (LineId - 1 < colours.Length)
            Substrate.Color = colours[LineId - 1];
    }

    public void SetTextColor(Color color)
    {
        Find();
        if (TextArea != null)
            TextArea.Color = color;
    }

    public void SetChip(Chip? chip)
    {
        if (chip != null)
            slot.SetChip(chip);
        slot.gravity = chip == null || !chip.lockGravity;
    }

    public override void Initialize()
    {
        if (Next != null)
            _nextSide = GetNeighborSide(Next.slot);
        if (Prev != null)
            _prevSide = GetNeighborSide(Prev.slot);
    }

    /// <summary>The side of this piece's cell on which the given cell lies, or none.</summary>
    public Side GetNeighborSide(Slot other) => Utils.allSides.FirstOrDefault(side => slot.GetNearSlot(side) == other, Side.Null);

    protected override void OnWake() => Find();

    protected override void OnFirstFrame()
    {
        if (cell != null)
            SetChip(slot.GetChip());
        if (Main && SessionAssistant.logic != null)
            _lastMovesCount = SessionAssistant.logic.MovesCount;
    }

    private void Find()
    {
        Substrate ??= SceneObject.Get<SpriteView>() ?? SceneObject.GetInChildren<SpriteView>();
        TextArea ??= SceneObject.GetInChildren<WorldLabel>();
    }
}
