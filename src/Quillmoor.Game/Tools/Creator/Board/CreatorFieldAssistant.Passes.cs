/*
 * Builds the editor's board from fieldData and leaves on each cell's CreatorSlot what the editor
 * has to know of it. GenerateSlots must run first, with field and fieldData set, because it makes
 * slotFolder, slots and allSlots, which the other passes search. GenerateChips and GenerateLizards
 * divide the cells between them by climberBornPoint. The passes for ground, portals, flowerbeds,
 * wells and honey run the base pass, then go through the objects now on the board and mark their
 * slots. Those for gnomes, beehives and big toys refill the lists from which UpdateFieldData
 * writes.
 */
namespace Quillmoor.Tools;

// The build passes: the game's own, and after each what the editor keeps of it on its slots.
public sealed partial class CreatorFieldAssistant
{
    private const int NoChipCode = -1;
    /// <summary>
    /// Codes 1 to 11 are colours 0 to 10 raised by one, so GenerateChips takes one off up to this
    /// limit and not above it.
    /// </summary>
    private const int HighestColourCode = 11;
    private const int ConveyorCode = 21;
    private const int CapId = 8;
    private static readonly Color Shadowed = Color.Black;

    /// <summary>Every cell gets a slot, a missing one too, which then shows that it is missing.</summary>
    public override void GenerateSlots()
    {
        slotFolder = new SceneObject("Slots");
        slotFolder.Transform.SetParent(Transform, keepWorldPlacement: true);
        slotFolder.Transform.Position = Vector3.Zero;
        // Slots of the previous board must go, or GetCreatorSlot and the later passes would still
        // find them.
        slots.Clear();
        allSlots = [];
        var made = new List<CreatorSlot>();
        for (var x = 0; x < field!.width; x++)
        {
            for (var y = 0; y < field.height; y++)
            {
                var cell = fieldData!.GetBoardCell(x, y);
                // Set before the slot object is fetched, so the grid is right even for a cell
                // whose object cannot be made. Water counts as present even where exists is false.
                field.slots[x, y] = cell.exists || cell.isWater;
                if (ContentAssistant.main.OrNull()?.GetItem(Match3.Constants.EMPTY_SLOT) is not { } copy)
                    continue;
                // Centres the grid on the folder's origin: with a width of 9, column 0 lies at -4
                // steps and column 8 at +4. PlaceBoard shifts the whole folder once the pieces are
                // in it.
                copy.Transform.Position = new Vector3(
                    slotIterativeOffsetX * (x - (field.width - 1) * 0.5f), slotIterativeOffsetY * (y - (field.height - 1) * 0.5f), 0);
                copy.Name = "Slot_" + x + "x" + y;
                copy.Transform.SetParent(slotFolder.Transform, keepWorldPlacement: true);
                var slot = copy.Require<Slot>();
                (slot.x, slot.y) = (x, y);
                slots[new Vector2(x, y)] = slot;
                if (!allSlots.Contains(slot))
                    allSlots.Add(slot);
                var editor = copy.Require<CreatorSlot>();
                editor.isBurnPoint = cell.isBornPoint;
                if (cell.isBornPoint)
                    editor.CreateBurnPoint();
                if (cell.passable)
                    editor.SetPassable(true);
                editor.exploidType = cell.exploidType;
                editor.hasWell = cell.isChipsFountainWell;
                made.Add(editor);
            }
        }

        // A second loop, so that slots and allSlots are complete before the first slot
        // initializes.
        foreach (var editor in made)
        {
            editor.Slot.Initialize();
            editor.SetExist(field.slots[editor.Slot.x, editor.Slot.y]);
        }
    }

    /// <summary>Board codes first (0 for a random chip, n + 1 for chip n), then the chips and their covers.</summary>
    public override void GenerateChips()
    {
        Scan((x, y, cell) =>
        {
            // On a climberBornPoint cell the colour is that of a lizard hole, not of a chip, so
            // GenerateLizards takes it and both scans here pass it by.
            if (!cell.climberBornPoint)
                field!.chips[x, y] = BoardCode(cell);
        });
        Scan((x, y, cell) =>
        {
            if (cell.climberBornPoint || GetCreatorSlot(x, y) is not { } slot)
                return;
            var code = field!.chips[x, y];
            if (code == 0)
            {
                if (cell.empty)
                    slot.AddOrRemoveEmpty(true);
            }
            else
            {
                // A firework keeps its own id, which places nothing and keeps its colour for the file.
                var id = code <= HighestColourCode ? code - 1 : cell.color == ChipIds.FireworkCode && code == ChipIds.FireworkCode + 1 ? ChipIds.FireworkCode : code;
                // Colour 3 has code 4 and comes back as id 3. Colours 11 and 12 both have code 12,
                // so the firework test must look at cell.color too. NoChipCode also comes this
                // way, as id -2, and ConveyorCode stays 21.
                slot.AddChip(id, 0);
                if (slot.Slot.GetChip()?.SceneObject.Get<TimerBomb>() is { } timer)
                    timer.SetMovesCount(cell.timerBombMovesCount);
            }

            if (cell.locks > 0)
                slot.AddOrRemoveLock(cell.locks);
            // A power-up buried in ground has its soil for ice already.
            if (cell.ice > 0 && !cell.HasBuriedPowerup)
            {
                // Depends on the chip step above: ice goes on as a shell where a chip now lies,
                // and is only kept on the slot where none does.
                if (slot.Slot.GetChip() == null)
                    slot.KeepIce(cell.ice);
                else
                    slot.AddOrRemoveShell(cell.ice);
            }

            // A blister takes precedence: a cap in the same cell does not get its count of free
            // moves here.
            if (cell.blister > 0)
                slot.AddOrRemoveBlister();
            else if (slot.color == CapId && slot.Slot.SceneObject.GetInChildren<Cap>() is { } cap)
            {
                cap.MovesCount = cell.countFreeMoves;
                cap.Initialize();
            }
        });
    }

    /// <summary>
    /// The editor's code of a cell: its colour plus one below 12, the colour itself from 12 on; none under a box or on still water,
    /// and the conveyor's placeholder on a conveyor cell that carries no chip.
    /// </summary>
    public static int BoardCode(CellData cell)
    {
        // Colour -1 gives 0, the random chip; 4 gives 5; 11 and 12 both give 12.
        var code = cell.color < 12 ? cell.color + 1 : cell.color;
        if (cell.boxLevel > 0 && (string.IsNullOrEmpty(cell.box) || cell.box == LevelData.BOX_EMPTY))
            code = NoChipCode;
        // Comes after the box test and overrides it: an empty box on a conveyor cell without a
        // chip gives 21, not -1. Water clears the code only off a conveyor, so a chip riding over
        // water keeps its colour.
        if (cell.conveyerIdx > 0 && !cell.conveerIsTile)
            code = ConveyorCode;
        else if (cell.conveyerIdx == 0 && cell.isWater)
            code = NoChipCode;
        return code;
    }

    public override void GenerateLizards() => Scan((x, y, cell) =>
    {
        if (!cell.climberBornPoint || GetCreatorSlot(x, y) is not { } editor)
            return;
        // The grid is marked whether or not a hole object can then be made.
        field!.lizard[x, y] = true;
        PlaceLizardHole(editor, cell.color, cell.climberPlus);
    });

    /// <summary>A lizard hole of one colour, or black for any colour.</summary>
    public LizardHole? PlaceLizardHole(CreatorSlot editor, int colour, bool plus)
    {
        // Any negative colour borrows the item of colour 0, but hole.color keeps the number given.
        // So -1 fetches item 0, stays -1 on the hole and is painted black, while 2 fetches item 2
        // and is left white.
        var name = Match3.Constants.LIZARD + (colour < 0 ? 0 : colour);
        if (ContentAssistant.main.OrNull()?.GetItem(name) is not { } copy)
            return null;
        var slot = editor.Slot;
        copy.Transform.Position = slot.Transform.Position;
        copy.Name = name + "_" + slot.x + "x" + slot.y;
        copy.Transform.SetParent(slot.Transform, keepWorldPlacement: true);
        var hole = copy.GetOrAdd<LizardHole>();
        (hole.slot, hole.color, hole.plus) = (slot, colour, plus);
        if (copy.GetInChildren<SpriteView>() is { } view)
            view.Color = colour == -1 ? Shadowed : Color.White;
        return hole;
    }

    public override void GenerateGround()
    {
        base.GenerateGround();
        Scan((x, y, cell) =>
        {
            // The bomb is known from the cell's data, while the ground's power and jewels are read
            // below from the objects that the base pass made.
            if (cell.ground == LevelData.GROUND_WITH_BOMB && cell.exploidType > 0 && GetCreatorSlot(x, y) is { } slot)
                slot.hasGroundwithBomb = true;
        });
        foreach (var ground in allGrounds)
        {
            if (ground.SceneObject.GetInParents<CreatorSlot>() is { } slot)
                (slot.hasGround, slot.GroundType, slot.GroundDiamondType) = (true, ground.LockPower, ground.Jewels);
        }
    }

    public override void GeneratePortals()
    {
        base.GeneratePortals();
        foreach (var slot in allSlots)
        {
            var id = field!.portals[slot.x, slot.y];
            if (id == 0 || slot.GetPortal() is not { } portal)
                continue;
            ShowPortalId(portal);
            // Ends no lower than the highest portal id on the board: ids 1, 1 and 3 leave at least
            // 3. Only NewBoard puts it back to 0.
            portalsKey = Math.Max(portalsKey, id);
        }
    }

    /// <summary>The portal's label shows its index.</summary>
    public static void ShowPortalId(Portal portal)
    {
        if (portal.SceneObject.GetInChildren<WorldLabel>(includeInactive: true) is { } label)
            label.Text = portal.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void GenerateFlowerbeds()
    {
        base.GenerateFlowerbeds();
        foreach (var bed in slotFolder!.GetAllInChildren<Flowerbed>())
        {
            if (bed.SceneObject.GetInParents<CreatorSlot>() is { } slot)
                slot.hasFlowerbed = true;
        }
    }

    public override void GenerateWells()
    {
        base.GenerateWells();
        foreach (var well in slotFolder!.GetAllInChildren<Well>())
        {
            if (well.SceneObject.GetInParents<CreatorSlot>() is { } slot)
                slot.hasWell = true;
        }
    }

    public override void GenerateHoney()
    {
        base.GenerateHoney();
        foreach (var honey in slotFolder!.GetAllInChildren<Honey>())
        {
            // Guards against listing a piece twice when it is in the list already.
            if (!allOccupant.Contains(honey))
                allOccupant.Add(honey);
            if (honey.SceneObject.GetInParents<CreatorSlot>() is { } slot)
                slot.hasOccupant = true;
        }
    }

    public override void GenerateGnomes()
    {
        base.GenerateGnomes();
        // Replaces the whole list, so a board without gnomes leaves it empty.
        allGnomes = slotFolder!.GetAllInChildren<Gnome>();
    }

    public override void GenerateBeehives()
    {
        base.GenerateBeehives();
        // Null or no hives leaves the list as it is; LoadLevel has emptied it before this pass.
        // GenerateBigToys works the same way.
        if (fieldData!.beehives is { Length: > 0 } hives)
            allBeehives = [.. hives];
    }

    public override void GenerateBigToys()
    {
        base.GenerateBigToys();
        if (fieldData!.bigToys is { Length: > 0 } toys)
            allBigToys = [.. toys];
    }
}
