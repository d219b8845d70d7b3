/*
 * Puts fixed pieces on an editor cell and takes them off, keeping the slot's reference, the cell's
 * flags and the board's grids and lists in step. Adders copy a template with Place, hand the piece
 * to the slot and initialize it. Removal goes through RemoveChip or through Remove, which clears
 * the slot's reference and the board's list but leaves the grids to its caller. Honey and ground
 * also redraw the other pieces of their kind, and do so after the list has changed.
 */
namespace Quillmoor.Tools;

// Blocks, chickens, honey, ground, flowerbeds and goods kits.
public sealed partial class CreatorSlot
{
    private const string OneCover = "OneCover";
    private const string ThreeCover = "ThreeCover";

    /// <summary>
    /// Does not clear the cell first, so that is up to the caller. Without a template that carries
    /// a Block, the slot and the grid stay as they were.
    /// </summary>
    public void AddBlock(string itemName)
    {
        if (Place(itemName, itemName + "_")?.Get<Block>() is not { } block)
            return;
        (block.level, block.slot) = (1, Slot);
        block.SceneObject.GetOrAdd<CreatorBlock>();
        block.Initialize();
        Slot.SetBlock(block);
        Grids.blocks[X, Y] = 1;
    }

    /// <summary>One level more; past the block's last state the block goes, so the levels run 1, 2, ... and then none.</summary>
    public void LevelUpBlock(Block block)
    {
        // The current level is read from the grid, not from the block. With a maxStatesCount of 3,
        // a grid value of 2 becomes 3, and the next call gives 4, which removes the block.
        var level = Grids.blocks[X, Y] + 1;
        var drawings = block.maxStatesCount;
        if (level <= drawings)
        {
            Grids.blocks[X, Y] = block.level = level;
            block.Initialize();
            return;
        }

        Remove(block);
        // Remove clears the slot's reference but not the grid, so the grid is set back to 0 by
        // hand.
        Grids.blocks[X, Y] = 0;
    }

    public void AddOrRemoveChicken()
    {
        if (hasEggChicken)
        {
            RemoveChicken();
            return;
        }

        RemoveChip(destroyLock: false, destroyBlister: true);
        AddChicken();
    }

    public void RemoveChicken()
    {
        // ClearSlot leaves this flag as it is, so it has to be cleared here.
        hasEggChicken = false;
        RemoveChip(destroyLock: true, destroyBlister: false);
    }

    public void AddChicken()
    {
        hasEggChicken = true;
        if (Place(Match3.Constants.EGG_CHICKEN, "EggChicken_")?.Get<Block>() is not { } chicken)
            return;
        (chicken.level, chicken.slot) = (1, Slot);
        chicken.Initialize();
        // The chicken takes the slot's block place and a 1 in the block grid, just as a plain
        // block does; hasEggChicken is what tells the two apart.
        Slot.SetBlock(chicken);
        Grids.blocks[X, Y] = 1;
    }

    public void AddOrRemoveOccupant()
    {
        if (hasOccupant)
        {
            RemoveOccupant();
            return;
        }

        RemoveChip(destroyLock: false, destroyBlister: true);
        AddOccupant();
    }

    public void AddOccupant()
    {
        hasOccupant = true;
        Grids.honey[X, Y] = 1;
        if (Place(Match3.Constants.HONEY, "Honey_")?.Get<Honey>() is not { } honey)
            return;
        Slot.SetHoney(honey);
        honey.slot = Slot;
        Board.allOccupant.Add(honey);
        // The new honey has had no Initialize of its own; it gets it here, and so has to be in
        // allOccupant already.
        RedrawHoney();
    }

    public void RemoveOccupant()
    {
        if (Slot.GetHoney() is not { } honey)
            return;
        hasOccupant = false;
        Grids.honey[X, Y] = 0;
        // Remove also takes the honey out of allOccupant, so the redraw that follows does not
        // touch the destroyed piece.
        Remove(honey);
        RedrawHoney();
    }

    /// <summary>Honey from the board's own factory, where the cell has no lock.</summary>
    public void AddOrRemoveHoney()
    {
        if (Slot.GetLock() != null)
            return;
        Log.Info("Add or remove Honey");
        if (Slot.GetHoney() is { } honey)
        {
            Log.Info("Rmove honey");
            Remove(honey);
        }
        else if (Board.GetNewHoney(X, Y, At) is { } made)
            Slot.SetHoney(made);
    }

    private static void RedrawHoney()
    {
        foreach (var honey in Board.allOccupant.Where(honey => honey != null))
            honey.Initialize();
    }

    /// <summary>The ground runs none, strength 0, 1, 2 and none again; the first step clears the cell.</summary>
    public void AddOrRemoveGround()
    {
        if (Find<Ground>() is not { } ground)
        {
            FullClear();
            AddGround(0);
            return;
        }

        // RemoveGround leaves GroundType and GroundDiamondType alone, and AddGround sets the
        // jewels again from the latter. Ground of strength 1 with 2 diamonds therefore becomes
        // strength 2, still with 2 diamonds. Strength 2 gets no new ground, and the next click
        // starts from FullClear, which resets both numbers.
        var strength = GroundType;
        RemoveGround();
        if (strength is 0 or 1)
            AddGround(strength + 1);
    }

    public void AddGround(int groundType)
    {
        if (Place(Match3.Constants.GROUND, "")?.Get<Ground>() is not { } ground)
            return;
        ground.Name = Match3.Constants.GROUND;
        // Where the ground brings a chip of its own, the slot takes it over; Remove later finds
        // that chip inside the ground and lets it go.
        if (ground.GetChip() is { } chip)
            Slot.SetChip(chip);
        Board.allGrounds.Add(ground);
        hasGround = true;
        GroundType = groundType;
        ground.SetLockPower(groundType);
        ground.SetJewels(GroundDiamondType);
        // This is also the new ground's first Initialize, so its strength and jewels are set
        // before it.
        RedrawGround();
    }

    public void RemoveGround()
    {
        if (Find<Ground>() is not { } ground)
            return;
        Remove(ground);
        hasGround = false;
        RedrawGround();
    }

    /// <summary>The diamonds in the ground run 0, 1, 2 and 0 again.</summary>
    public void AddOrRemoveGroundDiamond()
    {
        if (Find<Ground>() is not { } ground)
            return;
        GroundDiamondType = (GroundDiamondType + 1) % 3;
        Log.Info("Ground diamonds " + GroundDiamondType);
        ground.SetJewels(GroundDiamondType);
        ground.Initialize();
    }

    private static void RedrawGround()
    {
        // Doomed grounds are skipped, as they may still be listed while they await destruction.
        foreach (var ground in Board.allGrounds.Where(ground => ground != null && !ground.IsDoomed))
            ground.Initialize();
    }

    public void AddOrRemoveFlowerbed(int bedColor)
    {
        if (hasFlowerbed)
            RemoveFlowerbed();
        else
            AddFlowerbed(bedColor);
    }

    public void AddFlowerbed(int bedColor)
    {
        if (hasFlowerbed)
            return;
        hasFlowerbed = true;
        // Colour 3 gives the FLOWERBED name followed by "03".
        var template = Match3.Constants.FLOWERBED + "0" + bedColor;
        if (Place(template, template + "_")?.Get<Flowerbed>() is { } bed)
        {
            // The bed occupies the slot's block place, so code that asks for GetBlock, such as
            // HasImmovable, sees it too.
            Slot.SetBlock(bed);
            (bed.Id, bed.slot) = (Math.Max(0, bedColor), Slot);
            bed.Initialize();
        }

        color = bedColor;
    }

    public void RemoveFlowerbed()
    {
        if (hasFlowerbed && Find<Flowerbed>() is { } bed)
        {
            Remove(bed);
            color = -1;
        }

        hasFlowerbed = false;
    }

    /// <summary>A kit of these goods (chip ids, -1 for an empty place) under one or three covers; the same kit again takes it away.</summary>
    public void AddGoodsKit(int[] kitChips, int coverType)
    {
        var wanted = coverType == 0 ? OneCover : ThreeCover;
        // Must be worked out before RemoveChip, which clears the cell. The goods are compared in
        // order, so [1, 2, -1] and [2, 1, -1] are different kits. The cover is read from the
        // piece's name, which Place starts with the template's name.
        var same = Slot.GetGoodsKit() is { } current && current.goods.SequenceEqual(kitChips) && current.Name.Contains(wanted, StringComparison.Ordinal);
        RemoveChip(destroyLock: true, destroyBlister: false);
        if (same)
            return;

        hasGoodsKit = true;
        var template = coverType != 0 ? Match3.Constants.GOODSKIT3COVER : Match3.Constants.GOODSKIT1COVER;
        if (Place(template, template + "_")?.Get<GoodsKit>() is not { } kit)
            return;
        kit.slot = Slot;
        Slot.SetGoodsKit(kit);
        if (kit.GetChip() is { } chip)
            Slot.SetChip(chip);
        // The kit gets its own copy, so later changes to the caller's array do not reach it.
        kit.goods = [.. kitChips];
        kit.coverType = coverType == 0 ? GoodsKit.CoverType.OneCover : GoodsKit.CoverType.ThreeCover;
        kit.Initialize();
    }
}
