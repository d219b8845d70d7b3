/*
 * Writes the state of one board cell into its CellData. FillCell draws on the field's grids, the
 * CreatorSlot's flags and the pieces found on the slot, and leaves free moves, ground, block and
 * goods kit to helpers. The cell arrives with earlier values, and several branches deliberately
 * write nothing, so a field that is skipped keeps what it held.
 */
namespace Quillmoor.Tools;

// What each cell of the file says, read back from its slot, the pieces on it and the board's grids.
public sealed partial class CreatorFieldAssistant
{
    /// <summary>
    /// The row is the ground's strength and the column its diamonds, both 0 to 2: Grounds[1, 2] is
    /// stones with double diamonds.
    /// </summary>
    private static readonly string[,] Grounds =
    {
        { LevelData.GROUND_EMPTY, LevelData.GROUND_WITH_DIAMONDS, LevelData.GROUND_WITH_DOUBLE_DIAMONDS },
        { LevelData.GROUND_WITH_STONES, LevelData.GROUND_WITH_STONES_AND_DIAMONDS, LevelData.GROUND_WITH_STONES_AND_DOUBLE_DIAMONDS },
        {
            LevelData.GROUND_WITH_DOUBLE_STONES, LevelData.GROUND_WITH_DOUBLE_STONES_AND_DIAMONDS,
            LevelData.GROUND_WITH_DOUBLE_STONES_AND_DOUBLE_DIAMONDS,
        },
    };

    private void FillCell(CellData cell, int x, int y)
    {
        if (GetCreatorSlot(x, y) is not { } editor)
            return;
        var f = field!;
        var slot = editor.Slot;
        var chip = slot.GetChip();
        var hole = slot.SceneObject.GetInChildren<LizardHole>();
        cell.exists = f.slots[x, y];
        cell.empty = editor.empty;
        cell.isBornPoint = editor.isBurnPoint;
        cell.isExitPoint = f.collectors[x, y] == 1;
        cell.isChipsFountain = editor.hasFlowerbed;
        cell.isChipsFountainWell = editor.hasWell;
        // A lizard hole carries its own colour, which goes before the slot's.
        cell.color = hole != null ? hole.color : editor.color;
        cell.locks = slot.GetLock()?.power ?? 0;
        cell.blister = slot.GetBlister() != null ? 1 : 0;
        FillFreeMoves(cell, editor, slot);
        // A wall is stored once, with the cell to its left or below it. The left wall of x = 3 is
        // therefore wallsV at x = 2, and column 0 has no neighbour to ask.
        if (x > 0)
            cell.wallLeft = f.wallsV[x - 1, y];
        cell.wallRight = f.wallsV[x, y];
        cell.wallTop = f.wallsH[x, y];
        if (y > 0)
            cell.wallBottom = f.wallsH[x, y - 1];
        // A cell outside the line array gets the default entry, whose id 0 means no line.
        var line = x < transporterLines.GetLength(0) && y < transporterLines.GetLength(1) ? transporterLines[x, y] : default;
        var onLine = f.transporters[x, y] >= 1 && line.id >= 1;
        (cell.conveyerIdx, cell.conveyerStep, cell.conveerIsTile) = onLine ? (line.id, line.step, line.locked) : (0, 0, false);
        cell.portalIdx = f.portals[x, y];
        FillGround(cell, editor);
        // A power-up buried in the ground wears its soil as the chip's cover, which the file does not call ice.
        cell.ice = cell.HasBuriedPowerup ? editor.KeptIce : chip?.shell?.power ?? editor.KeptIce;
        FillBlock(cell, editor, slot, f.blocks[x, y]);
        cell.tunerGround = f.jellies[x, y];
        // Water is read back only off conveyors and lines; elsewhere isWater keeps its value.
        if (f.transporters[x, y] < 1 && line.id < 1)
            cell.isWater = f.water[x, y];
        cell.passable = editor.passable;
        cell.exploidType = editor.exploidType;
        cell.coral = slot.GetHoney() != null ? 1 : 0;
        (cell.climberColor, cell.climberBornPoint, cell.climberPlus) = hole != null ? (-1, true, hole.plus) : (0, false, false);
        FillGoodsKit(cell, slot.GetGoodsKit());
        cell.timerBombMovesCount = chip?.SceneObject.Get<TimerBomb>()?.MovesLeft ?? 0;
    }

    private static void FillFreeMoves(CellData cell, CreatorSlot editor, Slot slot)
    {
        // A cap whose piece is missing or has no moves left to show keeps the cell's earlier
        // count, while any other colour sets it to 0.
        if (editor.color != CapId)
            cell.countFreeMoves = 0;
        else if (slot.SceneObject.GetInChildren<Cap>() is { MovesCount: > 0 } cap)
            cell.countFreeMoves = cap.MovesCount;
    }

    private static void FillGround(CellData cell, CreatorSlot editor)
    {
        if (editor.hasGround && !editor.hasGroundwithBomb)
        {
            var (g, d) = (Math.Clamp(editor.GroundType, 0, 2), Math.Clamp(editor.GroundDiamondType, 0, 2));
            // Ground without diamonds on a cell with a non-zero exploidType leaves cell.ground as
            // it was. Otherwise strength 2 with one diamond gives Grounds[2, 1].
            if (d != 0 || editor.exploidType == 0)
                cell.ground = Grounds[g, d];
            return;
        }

        cell.ground = editor.hasGroundwithBomb && editor.exploidType >= 1 ? LevelData.GROUND_WITH_BOMB : "";
    }

    private static void FillBlock(CellData cell, CreatorSlot editor, Slot slot, int level)
    {
        var block = slot.GetBlock();
        // A flowerbed or well is recorded by its own flag in FillCell, so it counts as no block
        // here, whatever the level: the marks, box and lawnmower fields are all reset.
        if (level == 0 || block == null || editor.hasFlowerbed || editor.hasWell)
        {
            foreach (var kind in Match3.Presentation.PieceTable.Blocks)
                kind.Mark(cell, false);
            (cell.box, cell.boxLevel) = ("", 0);
            (cell.lawnmowerDirection, cell.lawnmowerBottleCount, cell.lawnmowerTargetColor, cell.lawnmowerSpeed) = (-1, 0, -1, 0);
            return;
        }

        // Each kind is set to true or false, so a mark left by a former block does not survive. A
        // subclass also matches the kind of its base type.
        foreach (var kind in Match3.Presentation.PieceTable.Blocks)
            kind.Mark(cell, kind.Piece.IsInstanceOfType(block));
        if (block is Lawnmower mower)
        {
            (cell.lawnmowerDirection, cell.lawnmowerBottleCount) = (mower.direction, mower.activateCount);
            (cell.lawnmowerTargetColor, cell.lawnmowerSpeed) = (mower.targetColor, mower.speed);
            return;
        }

        // A plain box keeps what the file said lies in it, such as a chip; a new one is empty.
        var kept = block.GetType() == typeof(Block) && !string.IsNullOrEmpty(cell.box);
        (cell.box, cell.boxLevel) = (kept ? cell.box : LevelData.BOX_EMPTY, level);
    }

    private static void FillGoodsKit(CellData cell, GoodsKit? kit)
    {
        // Exactly five places are needed, so a short list is padded with -1 and a long one cut.
        // The file stores each good plus one, with 0 for an empty place: goods 2 and 0 become 3,
        // 1, 0, 0, 0.
        int[] goods = kit == null ? [-1, -1, -1, -1, -1] : [.. kit.goods.Concat(Enumerable.Repeat(-1, 5)).Take(5)];
        (cell.goodsKit1, cell.goodsKit2, cell.goodsKit3, cell.goodsKit4, cell.goodsKit5) = (goods[0] + 1, goods[1] + 1, goods[2] + 1, goods[3] + 1, goods[4] + 1);
        cell.goodsKitCover = kit == null ? 0 : (int)kit.coverType;
    }
}
