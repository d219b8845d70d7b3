/*
 * Turns the level's cell data into the first chips of the board. ChipCode translates each cell
 * into a code, Field.FirstChipGeneration draws the random ones and turns codes into ids, and a
 * last scan makes a piece for each id. This has to follow the steps that fill `blocks` and place
 * ground, power-ups and goods kits, because it reads both `blocks` and the chips already standing
 * in their slots.
 */
namespace Quillmoor.Match3.Board;

// The build step that fills the cells with chips: the level's own where it names them, drawn from the chip set where it does not.
public partial class FieldAssistant
{
    public virtual void GenerateChips()
    {
        // Ground, and the power-up under bomb ground, already stand in their cells: no chip is drawn for them, and the grid keeps theirs.
        var placed = allSlots.Where(slot => slot.GetChip() != null).Select(slot => (Slot: slot, Chip: slot.GetChip()!)).ToList();
        Scan((x, y, cell) => field!.chips[x, y] = placed.Exists(item => item.Slot.x == x && item.Slot.y == y) ? -1 : ChipCode(cell));
        field!.FirstChipGeneration();
        // Written back only now, since FirstChipGeneration would take an id for a code and lower
        // it: a kit's 18 would become 17.
        foreach (var (slot, chip) in placed)
            field.chips[slot.x, slot.y] = chip.id;
        ScanSlots((slot, cell) =>
        {
            if (cell.passable)
                return;
            var (x, y) = (slot.x, slot.y);
            var id = field.GetChip(x, y);
            // No chip belongs here, but a blister may still cover the cell.
            if (id < 0)
            {
                if (cell.blister >= 1)
                    GetNewBlister(x, y, slot.Transform.Position);
                return;
            }

            if (id == Placeholder)
            {
                GetNewEmptyChip(x, y, ChipBirth);
                return;
            }

            // A lock counts only without coral, because GenerateHoney gives the lock of a coral
            // cell to the honey. Locks 2 without coral gives 2; locks 2 with coral and a blister
            // gives 5; neither gives 0.
            var lockPow = cell.locks >= 1 && cell.coral == 0 ? cell.locks : cell.blister >= 1 ? BlisterPower : 0;
            field.lockchip[x, y] = cell.coral != 0 ? 0 : cell.locks;
            // The cases exclude one another from the top down: a lizard first, then a plain piece,
            // a rainbow from type 10 up, and power-ups for 1 to 9. Bomb ground is left out because
            // GenerateGround has already made its power-up.
            if (cell.climberBornPoint)
                GetNewLizard(x, y, ChipBirth, id);
            else if (cell.exploidType < 1)
                MakeChip(x, y, id, lockPow, cell);
            else if (cell.exploidType >= 10)
                GetNewRainbow(x, y, ChipBirth, shellPow: cell.ice);
            else if (!IsBombGround(cell.ground))
                AddPowerup(x, y, cell.exploidType, lockPow, cell.ice);
        });
    }

    private void MakeChip(int x, int y, int id, int lockPow, CellData cell)
    {
        // PieceTable is asked first, so its kinds take precedence over the ranges below.
        if (PieceTable.ChipOf(id) is { } kind)
        {
            GetNewChipOf(kind, x, y, ChipBirth, lockPow, cell.ice);
            return;
        }

        switch (id)
        {
            case ChipIds.CapCode: GetNewCap(x, y, ChipBirth, cell.countFreeMoves, lockPow, cell.ice); break;
            case ChipIds.FireworkCode: GetNewFirework(x, y, ChipBirth, cell.helpBonusColor); break;
            case >= 50 and <= 55: GetNewToy(x, y, ChipBirth, id, lockPow); break;
            case >= 70 and <= 73: GetNewSlice(x, y, ChipBirth, id, lockPow); break;
            case >= 200 and <= 206: GetNewSkyLanterns(x, y, ChipBirth, id, lockPow); break;
            case >= 60 and <= 65: GetNewTimerBomb(x, y, ChipBirth, id, cell.timerBombMovesCount, lockPow, cell.ice); break;
            case (>= 0 and <= 5) or 10: GetNewSimpleChip(x, y, ChipBirth, id, lockPow, cell.ice); break;
            // Nothing is made, as GenerateGoodsKits places the kit itself.
            case GoodsKitId:
                if (DebugMode)
                    Log.Info("GoodsKit");
                break;
            default:
                if (DebugMode)
                    Log.Info("No chip with id: " + id);
                break;
        }
    }

    /// <summary>The chip code of a cell: −1 none, 0 random, n the chip of id n − 1.</summary>
    public static int ChipCode(CellData cell)
    {
        // Later rules override earlier ones. Colour 3 gives code 4, but a box level without a
        // named box turns it into −1, a conveyor without a tile into 21, and any goods into 19.
        // Water without a conveyor comes last and beats them all. A colour outside the listed
        // ranges and PieceTable gives 0, so it is drawn at random.
        var code = -1;
        if (cell.color != Lawnmower && !cell.empty)
            code = cell.color is (>= 0 and <= 9) or 11 or (>= 50 and <= 55) or (>= 60 and <= 65) or (>= 70 and <= 73) or (>= 200 and <= 206)
                || PieceTable.ChipOf(cell.color) is not null
                ? cell.color + 1
                : 0;
        if (cell.boxLevel > 0 && (string.IsNullOrEmpty(cell.box) || cell.box == LevelData.BOX_EMPTY))
            code = -1;
        if (cell.conveyerIdx > 0 && !cell.conveerIsTile)
            code = Placeholder + 1;
        if (cell.goodsKit1 > 0 || cell.goodsKit2 > 0 || cell.goodsKit3 > 0 || cell.goodsKit4 > 0 || cell.goodsKit5 > 0)
            code = GoodsKitId + 1;
        if (cell.conveyerIdx == 0 && cell.isWater)
            code = -1;
        return code;
    }
}
