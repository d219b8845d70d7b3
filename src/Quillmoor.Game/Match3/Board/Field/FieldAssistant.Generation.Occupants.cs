/*
 * Places the fixtures that fill a cell or stand in for its chip: bottles, flowerbeds, water
 * obstacles, ground, blocks, goods kits and wells. Each step walks the level's cells, writes its
 * claim into `blocks`, makes the piece and ties piece and slot to each other. The order of the
 * steps decides who wins a cell, since most of them skip one already claimed. GenerateChips later
 * draws no chip where `blocks` is above 0.
 */
namespace Quillmoor.Match3.Board;

// The build steps that decide what occupies each cell; each fixture claims the cell only where `blocks` still reads below 1.
public partial class FieldAssistant
{
    /// <summary>
    /// Chip id for a conveyor cell without a tile; GenerateChips turns it into an empty chip.
    /// </summary>
    private const int Placeholder = 20;
    /// <summary>
    /// Chip id given to a goods kit, so that GenerateChips finds the cell taken.
    /// </summary>
    private const int GoodsKitId = 18;
    /// <summary>
    /// A value of `cell.color` that stands for a mower and not for a chip; ChipCode gives such a
    /// cell no chip.
    /// </summary>
    private const int Lawnmower = 29;
    /// <summary>
    /// Where the chips of the first fill are created, whatever their cell; they travel to it from
    /// there.
    /// </summary>
    private static readonly Vector3 ChipBirth = new(0, 2, 0);

    /// <summary>
    /// Needs the whole name to match, unlike the jewel and stone tests in GenerateGround, which
    /// look for a part of it.
    /// </summary>
    private static bool IsBombGround(string? ground) => ground is LevelData.GROUND_WITH_BOMB or LevelData.GROUND_WITH_FIRECRACKER;

    public virtual void GenerateBottles() => Scan((x, y, cell) =>
    {
        // Coral takes precedence: a coral cell gets no bottle, whatever its bottle level.
        var v = cell.coral < 1 ? cell.isCow : 0;
        if (field!.blocks[x, y] >= 1)
        {
            if (v > 0)
                Log.Error("[FieldAssistant.GenerateBottles] Bad field data: block already exist!");
            return;
        }

        // The claim is written even if the slot or the template is missing, so the cell stays
        // without a chip either way.
        field.blocks[x, y] = v;
        if (v > 0 && GetSlot(x, y) is { } slot && Place<Block>(Constants.BOTTLE, slot, "Bottle_" + x + "x" + y) is { } bottle)
        {
            slot.SetBlock(bottle);
            (bottle.slot, bottle.level) = (slot, v);
            bottle.Initialize();
        }
    });

    public virtual void GenerateFlowerbeds() => Scan((x, y, cell) =>
    {
        if (field!.blocks[x, y] >= 1)
        {
            if (cell.isChipsFountain)
                Log.Error("[FieldAssistant.GenerateFlowerbeds] Bad field data: block already exist!");
            return;
        }

        field.blocks[x, y] = cell.isChipsFountain ? 1 : 0;
        // A bed whose cell names no colour throws the first one, and looks it.
        var colour = Math.Max(0, cell.color);
        // The colour is part of the template's key: colour 2 asks for the key ending in "02".
        var template = Constants.FLOWERBED + "0" + colour;
        if (cell.isChipsFountain && GetSlot(x, y) is { } slot && Place<Flowerbed>(template, slot, template + "_" + x + "x" + y) is { } bed)
        {
            slot.SetBlock(bed);
            (bed.Id, bed.slot) = (colour, slot);
            bed.Initialize();
        }
    });

    public virtual void GenerateObstacles() => Scan((x, y, cell) =>
    {
        if (field!.blocks[x, y] >= 1)
        {
            if (cell.isWater)
                Log.Error("[FieldAssistant.GenerateObstacles] Bad field data: block already exist!");
            return;
        }

        field.blocks[x, y] = cell.isWater ? 1 : 0;
        if (!cell.isWater || GetSlot(x, y) is not { } slot)
            return;
        var copy = Copy(Constants.OBSTACLE);
        if (copy == null)
            return;
        copy.Transform.Position = slot.Transform.Position;
        copy.Name = "Obstacle_" + x + "x" + y;
        copy.Transform.SetParent(slot.Transform, keepWorldPlacement: true);
        // Water that can be passed leaves the slot's gravity as it was; water that cannot also
        // switches it off.
        slot.passable = cell.passable;
        if (!cell.passable)
            slot.gravity = false;
        if (copy.Get<Obstacle>() is { } obstacle)
        {
            slot.SetObstacle(obstacle);
            obstacle.slot = slot;
            obstacle.Initialize();
        }
    });

    public virtual void GenerateGround()
    {
        allGrounds.Clear();
        ScanSlots((slot, cell) =>
        {
            // A cell that also names a stone gets no ground here.
            if (string.IsNullOrEmpty(cell.ground) || !string.IsNullOrEmpty(cell.stone))
                return;

            if (IsBombGround(cell.ground))
            {
                // Bomb ground stores the power-up's kind plus one. Soil goes only over a power-up that was really made.
                var bomb = AddPowerup(slot.x, slot.y, cell.exploidType - 1);
                if (bomb != null && ContentAssistant.main != null && ContentAssistant.main.Has(Constants.SOIL) && ContentAssistant.main.GetItem<Shell>(Constants.SOIL) is { } soil)
                {
                    soil.power = 1;
                    bomb.SetShell(soil);
                }

                return;
            }

            // From here on the ground is a block of strength 1, whatever its jewels or stones.
            field!.blocks[slot.x, slot.y] = 1;
            if (Place<Ground>(Constants.GROUND, slot, Constants.GROUND) is not { } ground)
                return;
            if (ground.GetChip() is { } chip)
                slot.SetChip(chip);
            // The DOUBLE names contain the shorter ones, so they must be tested first or 2 would
            // never be set. Jewels and stones are read separately, so one ground can carry both.
            if (cell.ground.Contains("DOUBLE_DIAMONDS"))
                ground.jewels = 2;
            else if (cell.ground.Contains("DIAMONDS"))
                ground.jewels = 1;
            if (cell.ground.Contains("DOUBLE_STONES"))
                ground.lockPower = 2;
            else if (cell.ground.Contains("STONES"))
                ground.lockPower = 1;
            allGrounds.Add(ground);
        });
        // Runs after the scan, when every ground has its jewels and lock power and `allGrounds` is
        // complete.
        foreach (var ground in allGrounds)
            ground.Initialize();
    }

    public virtual void GenerateBlocks() => ScanSlots((slot, cell) =>
    {
        var (x, y) = (slot.x, slot.y);
        // The mower is known by its colour value and handled before the box rules, so it needs no
        // box name. Its own level goes into `blocks`, not the cell's box level.
        if (cell.color == Lawnmower)
        {
            if (GetNewLawnmower(cell) is not { } mower)
                return;
            mower.Transform.SetParent(slot.Transform, keepWorldPlacement: false);
            mower.Transform.Position = slot.Transform.Position;
            mower.slot = slot;
            slot.SetBlock(mower);
            field!.blocks[x, y] = mower.level;
            mower.Initialize();
            return;
        }

        // Ground wins over a box in the same cell.
        if (string.IsNullOrEmpty(cell.box) || !string.IsNullOrEmpty(cell.ground))
            return;
        if (field!.blocks[x, y] >= 1)
        {
            if (cell.boxLevel > 0)
                Log.Error(string.Format("[FieldAssistant.GenerateBlocks] Bad field data: block already exist!, {0},{1}", x, y));
            return;
        }

        field.blocks[x, y] = cell.boxLevel;
        if (cell.boxLevel <= 0)
            return;
        var template = Presentation.PieceTable.BlockIn(cell).Template;
        if (Place<Block>(template, slot, template + "_" + x + "x" + y) is not { } block)
            return;
        (block.slot, block.level, block.color) = (slot, cell.boxLevel, cell.boxColor);
        block.Initialize();
        slot.SetBlock(block);
        // Added here because GenerateChips may find this cell without a chip; the check there must
        // not be relied on to come first.
        if (cell.blister > 0 && slot.GetBlister() == null)
            GetNewBlister(x, y, slot.Transform.Position);
    });

    public virtual void GenerateGoodsKits() => ScanSlots((slot, cell) =>
    {
        int[] goods = [cell.goodsKit1, cell.goodsKit2, cell.goodsKit3, cell.goodsKit4, cell.goodsKit5];
        // One filled place is enough for a kit.
        if (!goods.Any(good => good > 0))
            return;
        var template = cell.goodsKitCover != 0 ? Constants.GOODSKIT3COVER : Constants.GOODSKIT1COVER;
        var copy = Copy(template);
        if (copy == null || copy.Get<GoodsKit>() is not { } kit)
            return;
        copy.Transform.Position = slot.Transform.Position;
        copy.Name = template + "_" + slot.x + "x" + slot.y;
        slot.SetGoodsKit(kit);
        kit.slot = slot;
        // Goods are stored one above their id, with 0 for an empty place: 3, 0, 0, 0, 0 becomes 2,
        // −1, −1, −1, −1.
        kit.goods = [.. goods.Select(good => good - 1)];
        if (copy.Get<Chip>() is { } chip)
        {
            // Gives the kit a chip in the slot, which keeps GenerateChips from drawing one for
            // this cell.
            chip.id = GoodsKitId;
            slot.SetChip(chip);
        }

        kit.Initialize();
        // The lock or blister is made here because MakeChip does nothing for a kit. A lock goes
        // before a blister, and with coral it is left to GenerateHoney.
        if (cell.locks > 0 && cell.coral == 0 && slot.GetLock() == null)
            GetNewLock(slot.x, slot.y, slot.Transform.Position, cell.locks);
        else if (cell.blister > 0 && slot.GetBlister() == null)
            GetNewBlister(slot.x, slot.y, slot.Transform.Position);
    });

    /// <summary>Wells are placed by the level editor only.</summary>
    public virtual void GenerateWells() => ScanSlots((slot, cell) =>
    {
        var (x, y) = (slot.x, slot.y);
        if (field!.blocks[x, y] >= 1)
            return;
        field.blocks[x, y] = cell.isChipsFountainWell ? 1 : 0;
        if (cell.isChipsFountainWell && Place<Well>(Constants.WELL, slot, "Well_" + x + "x" + y) is { } well)
        {
            // The block, its id and its slot are set before Initialize, so it can rely on them.
            slot.SetBlock(well);
            (well.Id, well.slot) = (cell.color, slot);
            well.Initialize();
        }
    });
}
