namespace Quillmoor.Match3.Pieces;

/// <summary>
/// One tile of a conveyor. After each move the first tile of a line shifts every chip on the line one tile along it; the chip on
/// the last tile goes round to the first, sliding where the two are neighbours and teleporting where they are not.
/// </summary>
public sealed partial class Transporter : Immovable
{
    private const float StartDelay = 0.1f;
    private const float CalmFor = 0.2f;
    private const float EndDelay = 0.1f;
    private const float MoveVolume = 0.5f;

    public enum Directions { Up = 0, Down = 1, Left = 2, Right = 3 }

    public int TransportId;

    /// <summary>The belt pictures: a middle piece, one with no link behind, one with no link ahead, one with neither.</summary>
    [Shared] public Sprite[] sprites = [];

    /// <summary>One arrow a direction, in the order of <see cref="Directions"/>.</summary>
    public SceneObject[] stateObjects = [];

    /// <summary>The belt; it slides with the chip and then springs back.</summary>
    public SpriteView? Substrate;

    public Directions substrateDirection;
    public float MoveDuration = 0.3f;
    public float MoveDelay;

    /// <summary>Read on a line's first tile: the chips go the other way round.</summary>
    public bool Inverse;

    /// <summary>More tiles than any board has cells: a walk along a line that goes on longer has gone round a loop.</summary>
    private const int LongestLine = 1024;

    [NotCopied] public Transporter? Prev;
    [NotCopied] public Transporter? Next;
    [NotCopied] public bool Main;
    [NotCopied] private Side _nextSide;
    [NotCopied] private Side _prevSide;
    [NotCopied] private int _lastMovesCount;
    [NotCopied] private Routine? _moveCoroutineRef;
    [NotCopied] private bool _moving;
    [NotCopied] public bool movingChipInNear;
    [NotCopied] private int _attempt = -1;

    /// <summary>Whether a shift of this line is under way.</summary>
    public bool IsShifting => _moveCoroutineRef is { IsDone: false };

    public override Chip? GetChip() => cell == null ? null : cell.GetChip();

    protected override void OnWake() => FieldAssistant.main.OrNull()?.allTransporters.Add(this);

    protected override void OnDestroyed()
    {
        FieldAssistant.main.OrNull()?.allTransporters.Remove(this);
        base.OnDestroyed();
    }

    public override void Initialize()
    {
        if (Next != null)
            _nextSide = SideTowards(Next);
        if (Prev != null)
            _prevSide = SideTowards(Prev);
        CheckSubstrateDirection();
    }

    protected override void OnFirstFrame()
    {
        SetChip(GetChip());
        _attempt = SessionAssistant.main?.Attempt ?? -1;
        if (Main)
            _lastMovesCount = SessionAssistant.MovesCount;
        CheckSubstrateForChip(GetChip());
    }

    protected override void OnFrame()
    {
        // A retry's new moves are no business of the board it replaces, which goes at the end of this frame.
        if (!Main || SessionAssistant.main?.Attempt != _attempt)
            return;
        var count = SessionAssistant.MovesCount;
        if (count == _lastMovesCount || count < 1 || (SessionAssistant.logic != null && SessionAssistant.logic.IsFinished))
            return;

        var old = _lastMovesCount;
        _lastMovesCount = count;
        if (old == 0 || IsShifting)
            return;
        ControlAssistant.LockSwap();
        _moveCoroutineRef = StartRoutine(StartMovingChipsRoutine(StartDelay));
    }

    /// <summary>
    /// Gives the chip to the tile's cell; the cell lets things fall only when its chip does, and never while a cover such as honey
    /// holds it shut. A big toy's quarter brings its place in the toy along.
    /// </summary>
    public void SetChip(Chip? chip)
    {
        if (cell == null)
            return;
        if (chip != null)
            slot.SetChip(chip);
        else
            slot.slotForChip?.SetChip(null);
        slot.SetBigToyPart(chip?.ChipBehaviour as BigToyPart);
        if (!HeldFlags.IsGravityHeld(slot))
            slot.gravity = chip == null || !chip.lockGravity;
    }

    /// <summary>The tiles of this tile's line, from this one along <see cref="Next"/>.</summary>
    public IEnumerable<Transporter> Line()
    {
        var tile = this;
        do
        {
            yield return tile;
            tile = tile.Next;
        }
        while (tile != null && tile != this);
    }

    /// <summary>
    /// Whether the line must stand still: a cover that holds its cell shut, such as honey or a lock, holds the belt with it, and the
    /// belt never carries part of a big toy away from quarters that no belt carries along.
    /// </summary>
    public bool IsHeldStill()
    {
        foreach (var tile in Line())
        {
            if (tile.cell == null)
                continue;
            if (HeldFlags.IsGravityHeld(tile.slot))
                return true;
            if (tile.GetChip()?.ChipBehaviour is BigToyPart quarter
                && quarter.ConnectedParts.Any(other => other.chip.GetSlot is not { } cell || cell.GetTransporter() == null))
                return true;
        }

        return false;
    }

    /// <summary>A chip that neither falls nor breaks, such as a big toy, hides the belt beneath it.</summary>
    public void CheckSubstrateForChip(Chip? chip)
    {
        if (Substrate != null)
            Substrate.Color = chip != null && chip.lockGravity && chip.lockDestroy ? new Color(0, 0, 0, 0) : Color.White;
    }

    public bool IsNeibour(Transporter other) =>
        other.cell != null && cell != null && Math.Abs(other.slot.x - slot.x) + Math.Abs(other.slot.y - slot.y) == 1;

    public Directions GetSubstrateDirection()
    {
        // A tile whose next link jumps away points as the tile behind it does. On a closed line in which no link joins two
        // neighbours the walk back comes round to where it began: such a tile points the plain way.
        var tile = this;
        for (var steps = 0; tile.Next != null && !tile.IsNeibour(tile.Next) && tile.Prev != null; steps++)
        {
            tile = tile.Prev;
            if (tile == this || steps > LongestLine)
                return Directions.Left;
        }

        return tile.DirectionToNext();
    }

    private Directions DirectionToNext()
    {
        if (Next == null || cell == null || Next.cell == null)
            return Directions.Left;
        var reversed = !IsNeibour(Next);
        var (dx, dy) = (Next.slot.x - slot.x, Next.slot.y - slot.y);
        var direction = dy > 0 ? Directions.Up : dy < 0 ? Directions.Down : dx > 0 ? Directions.Right : Directions.Left;
        return reversed ? Reverse(direction) : direction;
    }

    /// <summary>Turns the belt along the line and picks the piece that shows where the line breaks off.</summary>
    public void CheckSubstrateDirection()
    {
        substrateDirection = GetSubstrateDirection();
        if (Substrate != null)
        {
            Substrate.Transform.LocalAngles = new Vector3(0, 0, substrateDirection switch
            {
                Directions.Up => -90,
                Directions.Down => 90,
                Directions.Left => 0,
                _ => 180,
            });
            var startBreak = !(Prev != null && Prev.GetSubstrateDirection() == substrateDirection && IsNeibour(Prev));
            var endBreak = !(Next != null && Next.GetSubstrateDirection() == substrateDirection && IsNeibour(Next));
            var index = (startBreak, endBreak) switch
            {
                (false, false) => 0,
                (true, false) => 1,
                (false, true) => 2,
                _ => 3,
            };
            if (index < sprites.Length)
                Substrate.Sprite = sprites[index];
        }

        for (var i = 0; i < stateObjects.Length; i++)
            stateObjects[i].SetActive(i == (int)substrateDirection);
    }

    private static Directions Reverse(Directions direction) => direction switch
    {
        Directions.Up => Directions.Down,
        Directions.Down => Directions.Up,
        Directions.Left => Directions.Right,
        _ => Directions.Left,
    };

    private Side SideTowards(Transporter other)
    {
        if (cell == null || other.cell == null)
            return Side.Null;
        var (dx, dy) = (other.slot.x - slot.x, other.slot.y - slot.y);
        return Utils.allSides.FirstOrDefault(side => Utils.SideOffsetX(side) == dx && Utils.SideOffsetY(side) == dy);
    }
}
