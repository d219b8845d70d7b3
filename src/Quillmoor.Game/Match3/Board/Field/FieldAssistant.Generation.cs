/*
 * Builds a level's board from its FieldData and takes the previous one down. CreateField stores
 * the field and its data, then runs the generators in a fixed order, with GenerateSlots first
 * because the later steps look their cells up through GetSlot. Scan feeds them the level's cells;
 * water, jelly and walls write the field's grid and then add an object under the slot if there is
 * one. Those objects get their slot and values before Initialize is called on them.
 */
namespace Quillmoor.Match3.Board;

// The board's build: slot objects on a grid, then every element of the level on and under them, filling the field's grids.
public partial class FieldAssistant
{
    public virtual void CreateField(Field f, FieldData fd)
    {
        // The old board has to go first: GenerateSlots overwrites slotFolder, and with it the only
        // handle used here to destroy the old slots.
        RemoveField();
        // Both references must be set before the generators run. Scan reads its size and cells
        // from them, and GetSlotPosX and GetSlotPosY take the board's size from main.field, so
        // this must also be the live board.
        field = f;
        fieldData = fd;
        GenerateSlots();
        GenerateWater();
        GenerateJelly();
        GenerateGnomes();
        GenerateBottles();
        GenerateFlowerbeds();
        GenerateObstacles();
        GenerateWalls();
        GenerateTransporters();
        GenerateGround();
        GenerateChips();
        GenerateLizards();
        GenerateHoney();
        GeneratePortals();
        GenerateCollectors();
        GenerateBlocks();
        GenerateGoodsKits();
        GenerateBeehives();
        GenerateBigToys();
    }

    public virtual void RemoveField()
    {
        if (slotFolder != null)
            slotFolder.Destroy();
        RemoveTwoByTwoWholes();
    }

    /// <summary>The objects that draw whole hives and big toys stand beside the cells, not in them: they go with the board.</summary>
    private void RemoveTwoByTwoWholes()
    {
        // ToList takes a snapshot, so destroying a child cannot disturb the list being walked.
        foreach (var child in Transform.Children.ToList())
        {
            if (child.SceneObject.Get<BeehiveFull>() != null || child.SceneObject.Get<BigToyFull>() != null)
                child.SceneObject.Destroy();
        }
    }

    public virtual void RemoveFieldImmediate()
    {
        if (slotFolder != null)
            slotFolder.DestroyNow();
    }

    /// <summary>Visits every cell, columns left to right and each bottom up, with its record from the level file.</summary>
    protected void Scan(Action<int, int, CellData> visit)
    {
        for (var x = 0; x < field!.width; x++)
        {
            for (var y = 0; y < field.height; y++)
                visit(x, y, fieldData!.GetBoardCell(x, y));
        }
    }

    /// <summary>Visits the cells that have a slot.</summary>
    protected void ScanSlots(Action<Slot, CellData> visit) => Scan((x, y, cell) =>
    {
        if (GetSlot(x, y) is { } slot)
            visit(slot, cell);
    });

    /// <summary>A copy of a board template in a slot, named, or none when the catalogue lacks it.</summary>
    protected T? Place<T>(string template, Slot slot, string name) where T : class
    {
        // The copy takes the slot's world position before it is parented, and keepWorldPlacement
        // then preserves that position under the slot.
        var copy = Copy(template);
        if (copy == null)
            return null;
        copy.Transform.Position = slot.Transform.Position;
        copy.Name = name;
        copy.Transform.SetParent(slot.Transform, keepWorldPlacement: true);
        return copy.Get<T>();
    }

    public virtual void GenerateSlots()
    {
        slotFolder = new SceneObject("Slots");
        slotFolder.Transform.SetParent(Transform, keepWorldPlacement: true);
        slotFolder.Transform.Position = Vector3.Zero;
        // A new list is made here while the dictionary is emptied in place, so a reference to
        // allSlots kept from before a rebuild still shows the old slots.
        allSlots = [];
        slots.Clear();
        var origin = slotFolder.Transform.Position;
        var first = true;
        _fieldBounds = new Bounds(origin, Vector3.Zero);
        Scan((x, y, cell) =>
        {
            // The assignment is part of the test: the grid records true or false for the cell, and
            // only a true cell goes on to get an object. Water counts as a slot even where exists
            // is false.
            if (!(field!.slots[x, y] = cell.exists || cell.isWater))
                return;

            // Columns are centred around slotsOffsetX. With the default offsets and a width of 9,
            // column 4 lies at 0.2 and column 0 at 0.2 - 0.885 * 4 = -3.34.
            var p = new Vector3(GetSlotPosX(x), GetSlotPosY(y), 0);
            // The first slot replaces the starting box instead of extending it; otherwise the
            // folder's origin would be counted as a slot centre.
            _fieldBounds = first ? new Bounds(p, Vector3.Zero) : _fieldBounds.Including(p);
            first = false;
            var copy = Copy(Constants.EMPTY_SLOT);
            if (copy == null)
                return;
            copy.Transform.Position = p;
            copy.Name = "Slot_" + x + "x" + y;
            copy.Transform.SetParent(slotFolder.Transform, keepWorldPlacement: true);
            var slot = copy.Require<Slot>();
            slot.x = x;
            slot.y = y;
            slots[new Vector2(x, y)] = slot;
            if (!allSlots.Contains(slot))
                allSlots.Add(slot);
            if (cell.isBornPoint)
                copy.Add<SlotGenerator>();
            slot.emtySlot = true;
            slot.passable = cell.passable;
        });
        // The centre is kept relative to the folder, because the bounds property adds the folder's
        // current position back when it is read.
        _fieldBounds = _fieldBounds with { Center = _fieldBounds.Center - origin };
        // Initialize waits for a second pass, when the dictionary holds the whole grid and a
        // GetSlot lookup no longer depends on scan order.
        foreach (var slot in allSlots)
            slot.Initialize();
    }

    public virtual void GenerateWater()
    {
        allWaters.Clear();
        Scan((x, y, cell) =>
        {
            // The grid follows the level data even where no water object can be made.
            field!.water[x, y] = cell.isWater;
            if (cell.isWater && GetSlot(x, y) is { } slot && Place<Water>(Constants.WATER, slot, "Water_" + x + "x" + y) is { } water)
            {
                water.slot = slot;
                allWaters.Add(water);
            }
        });
        foreach (var water in allWaters)
            water.Initialize();
    }

    public virtual void GenerateJelly() => Scan((x, y, cell) =>
    {
        field!.jellies[x, y] = cell.tunerGround;
        if (cell.tunerGround > 0 && GetSlot(x, y) is { } slot && Place<Jelly>(Constants.JELLY, slot, "Jelly_" + x + "x" + y) is { } jelly)
        {
            jelly.level = cell.tunerGround;
            jelly.slot = slot;
            slot.SetJelly(jelly);
            jelly.Initialize();
        }
    });

    public virtual void GenerateWalls()
    {
        var walls = new List<Wall>();
        // Entry x of wallsV is the border between columns x and x + 1, so the last column has
        // none. Either neighbour may declare the wall: wallRight on (2, 3), wallLeft on (3, 3) or
        // both give one wall at wallsV[2, 3].
        for (var x = 0; x < field!.width - 1; x++)
        {
            for (var y = 0; y < field.height; y++)
            {
                if (field.wallsV[x, y] = fieldData!.GetBoardCell(x, y).wallRight || fieldData.GetBoardCell(x + 1, y).wallLeft)
                    AddWall(walls, x, y, horizontal: false);
            }
        }

        // The same scheme turned upright: entry y of wallsH is the border between rows y and y +
        // 1, which leaves out the top row.
        for (var x = 0; x < field.width; x++)
        {
            for (var y = 0; y < field.height - 1; y++)
            {
                if (field.wallsH[x, y] = fieldData!.GetBoardCell(x, y).wallTop || fieldData.GetBoardCell(x, y + 1).wallBottom)
                    AddWall(walls, x, y, horizontal: true);
            }
        }

        foreach (var wall in walls)
            wall.Initialize();
    }

    // A wall lies midway between the two cells' actual positions, offsets included.
    private void AddWall(List<Wall> walls, int x, int y, bool horizontal)
    {
        var slot = GetSlot(x, y);
        var other = horizontal ? GetSlot(x, y + 1) : GetSlot(x + 1, y);
        var copy = Copy(Constants.WALL);
        if (slot == null || copy == null)
        {
            // The wall hangs on the left or lower cell's slot. Without that slot the unused copy
            // is destroyed, while the grid entry set by the caller stays.
            copy?.Destroy();
            return;
        }

        // Where the far cell has no slot, its computed grid position stands in, so a wall at the
        // edge of a gap still lies on the border.
        var far = other != null ? other.Transform.Position
            : new Vector3(GetSlotPosX(horizontal ? x : x + 1), GetSlotPosY(horizontal ? y + 1 : y), 0);
        copy.Transform.Position = (slot.Transform.Position + far) / 2;
        if (horizontal)
            copy.Transform.LocalAngles = new Vector3(0, 0, -90);
        copy.Name = (horizontal ? "WallH_" : "WallV_") + x + "x" + y;
        copy.Transform.SetParent(slot.Transform, keepWorldPlacement: true);
        var wall = copy.Require<Wall>();
        (wall.x, wall.y, wall.h) = (x, y, horizontal);
        walls.Add(wall);
    }
}
