/*
 * Makes the pieces that go into cells, either from the pools or as copies of board templates. A
 * pooled piece is usually spawned at p, put into its cell with SetInto and then given its lock or
 * shell by Cover; the private Place does this for the kinds that need nothing more. Ground, locks,
 * blisters and lawnmowers are copied from templates instead. Several factories return null when
 * the slot, the template or the component they need is absent, so callers have to check the
 * result.
 */
namespace Quillmoor.Match3.Board;

// The factories of goal pieces, covers and fixtures.
public partial class FieldAssistant
{
    public Chip? GetNewLizard(int x, int y, Vector3 p, int id)
    {
        // The id is used directly as the pool's index, so it must lie within Lizard_Pools.
        var lizard = Spawned(Pools.Lizard_Pools[id].GetObject(), p);
        lizard.SceneObject.Name = Constants.LIZARD + id;
        return SetInto(x, y, lizard.GetChip());
    }

    public Chip? GetNewRainbow(int x, int y, Vector3 p, bool dontSet = false, int shellPow = 0)
    {
        var chip = Spawned(Pools.Rainbow_Pool.GetObject(), p).GetChip();
        if (chip == null)
            return null;
        // With dontSet the chip is not put into the cell, yet Cover still runs with the cell's
        // coordinates.
        if (!dontSet)
            SetInto(x, y, chip);
        Cover(x, y, p, chip, 0, shellPow);
        return chip;
    }

    public Chip? GetNewFirework(int x, int y, Vector3 p, int id)
    {
        // The firework is parented to the cell's slot if there is one; without a slot it is
        // spawned with no parent given.
        var firework = Spawned(Pools.Firework_Pool.GetObject(), p, GetSlot(x, y).OrNull()?.Transform);
        firework.SceneObject.Name = Constants.FIREWORK;
        // The colour id is set before Initialize, so that the set-up already sees it.
        firework.Id = id;
        firework.Initialize();
        return SetInto(x, y, firework.GetChip());
    }

    public Chip? GetNewCap(int x, int y, Vector3 p, int fm, int lockPow = 0, int shellPow = 0)
    {
        var cap = Spawned(Pools.Cap_Pool.GetObject(), p);
        cap.SceneObject.Name = Constants.CAP;
        cap.MovesCount = fm;
        // The chip enters the cell before its cover, and Initialize comes last, when the move
        // count, cell and covers are in place. Initialize runs even if SetInto gave no chip; only
        // the cover is skipped then.
        var chip = SetInto(x, y, cap.GetChip());
        if (chip != null)
            Cover(x, y, p, chip, lockPow, shellPow);
        cap.Initialize();
        return chip;
    }

    /// <summary>
    /// A cell that already holds a toy is refused with null, and no object is taken from the pool.
    /// The remainder turns a toy id into a pool index: 53 % 50 = 3, and a bare 3 gives the same
    /// pool.
    /// </summary>
    public Chip? GetNewToy(int x, int y, Vector3 p, int id, int lockPow = 0) =>
        GetSlot(x, y).OrNull()?.GetChip()?.chipType == Chip.TOY_CHIP_TYPE ? null : Place(x, y, p, Pools.Toy_Pools[id % 50].GetObject(), lockPow);

    /// <summary>
    /// Works as for toys, with slice ids counted from 70: 72 % 70 = 2 picks the third pool.
    /// </summary>
    public Chip? GetNewSlice(int x, int y, Vector3 p, int id, int lockPow = 0) =>
        GetSlot(x, y).OrNull()?.GetChip()?.chipType == Chip.SLICE_CHIP_TYPE ? null : Place(x, y, p, Pools.Slice_Pools[id % 70].GetObject(), lockPow);

    /// <summary>
    /// Again one per cell, with ids counted from 200: 204 % 200 = 4.
    /// </summary>
    public Chip? GetNewSkyLanterns(int x, int y, Vector3 p, int id, int lockPow = 0) =>
        GetSlot(x, y).OrNull()?.GetChip()?.chipType == Chip.SKY_LANTERNS_CHIP_TYPE
            ? null
            : Place(x, y, p, Pools.SkyLanterns_Pools[id % 200].GetObject(), lockPow);

    /// <summary>
    /// The piece table must have an entry for the acorn, since the result is used without a null
    /// check.
    /// </summary>
    public Chip? GetNewAcorn(int x, int y, Vector3 p, int lockPow = 0, int shellPow = 0) =>
        GetNewChipOf(PieceTable.ChipOf(ChipIds.Acorn)!, x, y, p, lockPow, shellPow);

    /// <summary>A chip of a kind of the piece table, from its pool and named after its kind.</summary>
    public Chip? GetNewChipOf(ChipKind kind, int x, int y, Vector3 p, int lockPow = 0, int shellPow = 0)
    {
        var piece = kind.Take(Pools);
        piece.SceneObject.Name = kind.Name;
        return Place(x, y, p, piece, lockPow, shellPow);
    }

    public Chip? GetNewTimerBomb(int x, int y, Vector3 p, int chipType, int movesCount, int lockPow = 0, int shellPow = 0)
    {
        // Timer ids lie 60 above the plain colours, so 62 and 2 both take pool 2. The name below
        // uses the chipType as it was passed, not the remainder.
        var bomb = Pools.TimerBomb_Pools[chipType % 60].GetObject();
        bomb.SceneObject.Name = string.Format("{0}: {1}", Constants.TIMER_BOMB, (Constants.ChipType)chipType);
        // The countdown is set before Place spawns the bomb and puts it in its cell.
        bomb.SetMovesCount(movesCount);
        return Place(x, y, p, bomb, lockPow, shellPow);
    }

    public Chip? GetNewCannonBomb(int x, int y, Vector3 p)
    {
        var bomb = Pools.CannonBomb_Pool.GetObject();
        bomb.SceneObject.Name = Constants.CANNON_BOMB;
        return Place(x, y, p, bomb, 0);
    }

    public BeehivePart GetNewBeehivePart(int x, int y, Vector3 p)
    {
        var part = Spawned(Pools.BeehivePart_Pool.GetObject(), p);
        part.SceneObject.Name = Constants.BEEHIVE_PART;
        // The chip already in the cell is hidden before SetInto puts the hive part there; after
        // that call GetChip could return the part itself.
        GetSlot(x, y).OrNull()?.GetChip()?.HideChip();
        SetInto(x, y, part.GetChip());
        return part;
    }

    public BigToyPart GetNewBigToyPart(int x, int y, Vector3 p, int id)
    {
        // Unlike the toy factories, this one takes no remainder: id must already be a valid pool
        // index.
        var part = Spawned(Pools.BigToyPart_Pools[id].GetObject(), p);
        part.SceneObject.Name = Constants.BIGTOY_PART;
        GetSlot(x, y).OrNull()?.GetChip()?.HideChip();
        SetInto(x, y, part.GetChip());
        return part;
    }

    public Honey? GetNewHoney(int x, int y, Vector3 p)
    {
        // The slot is checked before the pool is touched, so a cell without one costs no pooled
        // object.
        var slot = GetSlot(x, y);
        if (slot == null)
            return null;
        var honey = Spawned(Pools.Honey_Pool.GetObject(), p, slot.Transform);
        honey.SceneObject.Name = "Honey_" + x + "x" + y;
        honey.slot = slot;
        honey.Initialize();
        return honey;
    }

    public Ground? GetNewGround(int x, int y, Vector3 p)
    {
        var slot = GetSlot(x, y);
        var copy = Copy(Constants.GROUND);
        if (slot == null || copy == null)
            return null;
        copy.Name = Constants.GROUND;
        copy.Transform.SetParent(slot.Transform, keepWorldPlacement: false);
        // Parenting does not keep the world placement, so the position is set afterwards; the
        // other order would let the new parent shift the ground away from p.
        copy.Transform.Position = p;
        var ground = copy.Get<Ground>();
        ground?.Initialize();
        // Ground whose template carries a Chip also becomes the cell's chip, after Ground itself
        // has been initialised.
        if (copy.Get<Chip>() is { } chip)
            slot.SetChip(chip);
        return ground;
    }

    public Lock? GetNewLock(int x, int y, Vector3 p, int lockPow)
    {
        if (DebugMode)
            Log.Info("GET LOCK");
        var slot = GetSlot(x, y);
        var copy = Copy(Constants.LOCK);
        if (slot == null || copy == null || copy.Get<Lock>() is not { } chipLock)
            return null;
        // A cover stands on its own cell: the chip that it comes with may still be at its spawn point above the board.
        copy.Transform.SetParent(slot.Transform, keepWorldPlacement: false);
        copy.Transform.Position = slot.Transform.Position;
        copy.Name = "Lock_" + x + "x" + y;
        // The lock learns its slot and power, and the slot learns its lock, before Initialize
        // runs.
        chipLock.slot = slot;
        chipLock.power = lockPow;
        slot.SetLock(chipLock);
        chipLock.Initialize();
        return chipLock;
    }

    public Blister? GetNewBlister(int x, int y, Vector3 p)
    {
        var slot = GetSlot(x, y);
        var copy = Copy(Constants.BLISTER);
        if (slot == null || copy == null || copy.Get<Blister>() is not { } blister)
            return null;
        copy.Transform.SetParent(slot.Transform, keepWorldPlacement: false);
        // Like a lock, a blister takes its position from the slot, not from the spawn point p.
        copy.Transform.Position = slot.Transform.Position;
        copy.Name = "Blister_" + x + "x" + y;
        blister.slot = slot;
        slot.SetBlister(blister);
        blister.Initialize();
        return blister;
    }

    public Lawnmower? GetNewLawnmower(CellData cellData)
    {
        var copy = Copy(Constants.LAWNMOWER);
        if (copy == null || copy.Get<Lawnmower>() is not { } mower)
            return null;
        // Only the look-up name and the level's settings are filled in here. The mower gets no
        // slot, parent or position and is not initialised, so that is left to the caller.
        copy.Name = Constants.LAWNMOWER;
        mower.color = cellData.color;
        mower.targetColor = cellData.lawnmowerTargetColor;
        mower.activateCount = cellData.lawnmowerBottleCount;
        mower.speed = cellData.lawnmowerSpeed;
        mower.direction = cellData.lawnmowerDirection;
        return mower;
    }

    private Chip? Place(int x, int y, Vector3 p, ChipBehaviour piece, int lockPow, int shellPow = 0)
    {
        // The chip is resolved before the cell is touched: a piece without one returns null and
        // leaves the cell as it was.
        var chip = Spawned(piece, p).GetChip();
        if (chip == null)
            return null;
        SetInto(x, y, chip);
        Cover(x, y, p, chip, lockPow, shellPow);
        return chip;
    }
}
