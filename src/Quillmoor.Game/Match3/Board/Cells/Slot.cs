namespace Quillmoor.Match3.Board;

/// <summary>One cell of the board: its place, its neighbours and walls, its flags, and every piece on or under it.</summary>
public sealed partial class Slot : Component
{
    public bool passable;
    /// <summary>The chip in the cell may not fall out of it.</summary>
    public bool locked;
    /// <summary>The cell accepts falling chips; off, gravity treats it as filled.</summary>
    public bool gravity = true;
    /// <summary>Pending reservations: while above 0, neither gravity nor a spawner fills the cell.</summary>
    public int waitChip;
    /// <summary>True until a chip is first set here.</summary>
    public bool emtySlot;
    public int x, y;
    public Sprite? typeAsprite, typeBsprite;
    /// <summary>What a passable cell shows in place of its ground: an open gap down through the field.</summary>
    public Sprite? gapSprite;
    public Sprite?[] sprites = [];
    public SpriteView? shadow;

    public static readonly int[,] straightSidesOffsets = { { 1, 0 }, { 0, 1 }, { -1, 0 }, { 0, -1 } };

    public Slot? topSlot, bottomSlot, leftSlot, rightSlot, topLeftSlot, topRightSlot, bottomLeftSlot, bottomRightSlot;
    public bool topWall, bottomWall, leftWall, rightWall;
    /// <summary>The straight neighbours as first linked; walls do not cut these, so near hits cross walls.</summary>
    public Slot? pTopSlot, pBottomSlot, pLeftSlot, pRightSlot;
    public bool simpleBack;
    public bool initialized;

    public SpriteView? _sr;
    public SlotForChip slotForChip = null!;
    public SlotGravity slotGravity = null!;

    private int _lastMatchFrame, _lastMatchNearFrame, _lastMatchNearId;

    public Slot? this[Side side] => GetNearSlot(side);

    protected override void OnWake()
    {
        slotForChip = SceneObject.Get<SlotForChip>()!;
        slotGravity = SceneObject.Get<SlotGravity>()!;
        _sr ??= SceneObject.Get<SpriteView>();
        if (FieldAssistant.main != null)
            FieldAssistant.main.allSlots.Add(this);
    }

    protected override void OnDestroyed()
    {
        if (FieldAssistant.main != null)
            FieldAssistant.main.allSlots.Remove(this);
    }

    public void Initialize()
    {
        if (initialized)
            return;

        foreach (var side in Utils.allSides)
            SetNearSlot(side, FieldAssistant.Instance.GetNearSlot(x, y, side));
        (pTopSlot, pBottomSlot, pLeftSlot, pRightSlot) = (topSlot, bottomSlot, leftSlot, rightSlot);
        topWall = bottomWall = leftWall = rightWall = false;

        if (passable)
        {
            if (_sr != null)
                _sr.Enabled = gapSprite != null;
            if (shadow != null)
                shadow.Enabled = false;
        }

        ChooseBackground();
        initialized = true;
    }

    public void ReInitialize()
    {
        initialized = false;
        Initialize();
    }

    private void ChooseBackground()
    {
        if (simpleBack)
        {
            if (_sr != null)
                _sr.Sprite = passable ? gapSprite : (x + y) % 2 == 0 ? typeAsprite : typeBsprite;
            return;
        }

        var mask = (IsOpen(leftSlot) ? Utils.LEFT_TILE : 0) | (IsOpen(topSlot) ? Utils.TOP_TILE : 0)
            | (IsOpen(rightSlot) ? Utils.RIGHT_TILE : 0) | (IsOpen(bottomSlot) ? Utils.BOTTOM_TILE : 0);
        var index = Array.IndexOf(Utils.SimpleSideMask, mask);
        if (index >= 0 && index < sprites.Length && shadow != null)
            shadow.Sprite = sprites[index];

        static bool IsOpen(Slot? neighbour) => neighbour == null || neighbour.passable;
    }

    public Slot? GetNearSlot(Side side) => side switch
    {
        Side.Top => topSlot,
        Side.Bottom => bottomSlot,
        Side.Right => rightSlot,
        Side.Left => leftSlot,
        Side.TopRight => topRightSlot,
        Side.TopLeft => topLeftSlot,
        Side.BottomRight => bottomRightSlot,
        Side.BottomLeft => bottomLeftSlot,
        _ => null,
    };

    public void SetNearSlot(Side side, Slot? slot)
    {
        switch (side)
        {
            case Side.Top: topSlot = slot; break;
            case Side.Bottom: bottomSlot = slot; break;
            case Side.Right: rightSlot = slot; break;
            case Side.Left: leftSlot = slot; break;
            case Side.TopRight: topRightSlot = slot; break;
            case Side.TopLeft: topLeftSlot = slot; break;
            case Side.BottomRight: bottomRightSlot = slot; break;
            case Side.BottomLeft: bottomLeftSlot = slot; break;
        }
    }

    public bool GetWall(Side side) => side switch
    {
        Side.Top => topWall,
        Side.Bottom => bottomWall,
        Side.Right => rightWall,
        Side.Left => leftWall,
        _ => false,
    };

    /// <summary>Sets a straight wall, then cuts every link that the walls set so far close.</summary>
    public void SetWall(Side side)
    {
        switch (side)
        {
            case Side.Top: topWall = true; break;
            case Side.Bottom: bottomWall = true; break;
            case Side.Right: rightWall = true; break;
            case Side.Left: leftWall = true; break;
        }

        foreach (var straight in Utils.straightSides)
        {
            if (GetWall(straight))
                Cut(straight);
        }

        foreach (var slanted in Utils.slantedSides)
        {
            if (GetWall(Utils.SideHorizontal(slanted)) && GetWall(Utils.SideVertical(slanted)))
                Cut(slanted);
        }
    }

    private void Cut(Side side)
    {
        GetNearSlot(side)?.SetNearSlot(Utils.MirrorSide(side), null);
        SetNearSlot(side, null);
    }

    public Chip? GetChip() => slotForChip != null ? slotForChip.GetChip() : null;

    public void SetChip(Chip chip)
    {
        if (slotForChip != null)
        {
            emtySlot = false;
            slotForChip.SetChip(chip);
        }
        else
        {
            Log.Error("I cant have a chip!!! P.S. My name is " + SceneObject.Name);
        }
    }
}
