namespace Quillmoor.Tools;

/// <summary>
/// A cell of the editor's board: what the level file will say of it, and one operation for each kind of thing that can lie on it.
/// The operations keep the board's grids in step with the pieces, because the writer reads the level back from both.
/// </summary>
public sealed partial class CreatorSlot : Component
{
    private const string Shadow = "shadow";

    public bool exist = true;
    public bool passable;
    public bool empty;
    public bool isBurnPoint;
    public bool isExitPoint;
    public bool hasGround;
    public bool hasGroundwithBomb;
    public int GroundType;
    public int GroundDiamondType;
    public bool hasOccupant;
    public bool hasFlowerbed;
    public bool hasWell;
    public bool hasGoodsKit;
    public bool hasTransporter;

    /// <summary>The editor chip id of the cell's chip, -1 for none; a flowerbed's colour.</summary>
    public int color = -1;

    public int exploidType;
    public bool hasEggChicken;

    [NotCopied] private Slot? _slot;

    public Slot Slot => _slot ??= SceneObject.Require<Slot>();

    /// <summary>The ice that the file gave a cell without a chip of its own, kept until a tool changes the cell's content.</summary>
    public int KeptIce { get; private set; }

    private static CreatorFieldAssistant Board => CreatorFieldAssistant.main!;
    private static Field Grids => Board.field!;
    private int X => Slot.x;
    private int Y => Slot.y;

    /// <summary>The board was clicked here: the selected tool acts, and stays selected.</summary>
    public void OnPointerClick()
    {
        if (!CreatorControlAssistant.HasInstance)
            return;
        var control = CreatorControlAssistant.Instance;
        control.DoAction(this);
        control.SetDelegate(control.currentDelegate);
    }

    public void KeepIce(int ice) => KeptIce = ice;

    /// <summary>A missing cell is cleared and marked; an existing one loses its mark. The cell and its neighbours redraw.</summary>
    public void SetExist(bool value)
    {
        if (value)
            RemoveNow<CreatorLockedPoint>();
        else
        {
            FullClear();
            Place("LockedSlot", "LockedSlot_");
        }

        exist = value;
        Grids.slots[X, Y] = value;
        Slot.ReInitialize();
        foreach (var side in Utils.allSides)
            Board.GetCreatorSlot(X + Utils.SideOffsetX(side), Y + Utils.SideOffsetY(side))?.Slot.ReInitialize();
    }

    public void SetPassable(bool value)
    {
        if (value)
        {
            FullClear();
            SetExist(true);
            Place("PassableSlot", "PassableSlot_");
        }
        else
            RemoveNow<Passable>();

        passable = value;
    }

    public void AddOrRemoveEmpty(bool value)
    {
        if (value)
        {
            RemoveChip(destroyLock: true, destroyBlister: false);
            Place("EmptySlot", "EmptySlot_");
        }
        else
            RemoveNow<CreatorEmptyPoint>();

        empty = value;
    }

    public void CreateBurnPoint()
    {
        if (Find<CreatorBurnPoint>() == null)
            Place(Match3.Constants.BURN_POINT, "BurnPoint_");
    }

    public void DestroyBurnPoint() => RemoveNow<CreatorBurnPoint>();

    /// <summary>The flags back to those of a plain existing cell; an egg chicken's flag stays.</summary>
    public void ClearSlot()
    {
        Grids.slots[X, Y] = true;
        exist = true;
        passable = empty = isBurnPoint = isExitPoint = hasGround = hasGroundwithBomb = false;
        hasOccupant = hasFlowerbed = hasWell = hasGoodsKit = hasTransporter = false;
        GroundType = GroundDiamondType = 0;
        color = -1;
        exploidType = 0;
        KeptIce = 0;
    }

    public static void ClearFieldSlot(int w, int h, bool clearTransporter, bool clearLock)
    {
        var grids = CreatorFieldAssistant.main!.field!;
        grids.chips[w, h] = grids.blocks[w, h] = grids.honey[w, h] = 0;
        if (clearLock)
            grids.lockchip[w, h] = 0;
        if (clearTransporter)
            grids.transporters[w, h] = 0;
    }

    /// <summary>Everything on the cell goes, two-by-two pieces and hidden objects over it too, and the cell is plain again.</summary>
    public void FullClear()
    {
        Board.Ischanged = true;
        if (Find<Cap>() is { } cap)
            cap.MovesCount = 0;
        ToggleBeehiveAction.RemoveBeehive(X, Y, 0);
        ToggleBigToyAction.RemoveBigToy(X, Y, 0);
        RemoveHiddenObject();
        foreach (var child in Children().Where(child => !IsCellArt(child)))
            child.DestroyNow();
        ForgetPieces();
        ClearSlot();
        Grids.ClearField(X, Y);
        Board.ClearLineEntry(X, Y);
    }

    /// <summary>True when the cell holds honey, a blister, a lock, a block, a two-by-two part or a goods kit.</summary>
    public bool HasImmovable() =>
        Slot.GetHoney() != null || Slot.GetBlister() != null || Slot.GetLock() != null || Slot.GetBlock() != null
        || Slot.GetBeehivePart() != null || Slot.GetBigToyPart() != null || Slot.GetGoodsKit() != null;

    /// <summary>The cell's own picture and its shadow, which stay whatever lies on the cell.</summary>
    private bool IsCellArt(SceneObject child) => child.Name == Shadow || child == Slot._sr?.SceneObject;

    private List<SceneObject> Children() => [.. Slot.Transform.Children.Select(child => child.SceneObject)];

    private T? Find<T>() where T : class => Children().Select(child => child.GetInChildren<T>(includeInactive: true)).FirstOrDefault(found => found != null);

    /// <summary>A copy of a board template on this cell, named by its prefix and the cell.</summary>
    private SceneObject? Place(string template, string prefix)
    {
        if (ContentAssistant.main.OrNull()?.GetItem(template) is not { } copy)
            return null;
        copy.Transform.Position = Slot.Transform.Position;
        copy.Name = prefix + X + "x" + Y;
        copy.Transform.SetParent(Slot.Transform, keepWorldPlacement: true);
        return copy;
    }

    private void RemoveNow<T>() where T : Component
    {
        if (Find<T>() is { } found)
            Remove(found);
    }

    /// <summary>Takes a piece off the cell at once, with whatever the cell held of it.</summary>
    private void Remove(Component piece)
    {
        var owner = piece.SceneObject;
        if (Slot.GetChip() is { } chip && (chip.SceneObject == owner || owner.GetInChildren<Chip>() == chip))
            Slot.slotForChip.SetChip(null);
        ForgetPiece(piece);
        owner.DestroyNow();
    }

    private void ForgetPiece(Component piece)
    {
        switch (piece)
        {
            case Lock when Slot.GetLock() == piece: Slot.SetLock(null); break;
            case Blister when Slot.GetBlister() == piece: Slot.SetBlister(null); break;
            case GoodsKit when Slot.GetGoodsKit() == piece: Slot.SetGoodsKit(null); break;
            case Block when Slot.GetBlock() == piece: Slot.SetBlock(null); break;
            case Honey honey when Slot.GetHoney() == piece:
                Slot.SetHoney(null);
                Board.allOccupant.Remove(honey);
                break;
            case Ground ground: Board.allGrounds.Remove(ground); break;
        }
    }

    /// <summary>After a full clear the cell holds no piece.</summary>
    private void ForgetPieces()
    {
        if (Slot.GetHoney() is { } honey)
            Board.allOccupant.Remove(honey);
        Board.allGrounds.RemoveAll(ground => ground == null || ground.IsDoomed);
        Board.allWaters.RemoveAll(water => water == null || water.IsDoomed);
        Board.allTransporters.RemoveAll(belt => belt == null || belt.IsDoomed);
        Slot.slotForChip.SetChip(null);
        Slot.SetLock(null);
        Slot.SetBlister(null);
        Slot.SetGoodsKit(null);
        Slot.SetBlock(null);
        Slot.SetHoney(null);
        Slot.SetCollector(null);
        Slot.SetPortal(null);
        Slot.SetTransporter(null);
        Slot.SetJelly(null);
        Slot.SetBeehivePart(null);
        Slot.SetBigToyPart(null);
    }
}
