/*
 * Places and removes pieces that span several cells. A hidden object is added from its first cell,
 * marked over its whole area in Grids.gnomes and listed in the board's allGnomes, but it can be
 * removed from any cell it covers. The beehive and big toy methods handle just this cell's
 * quarter, so the caller has to run them for the other quarters too.
 */
namespace Quillmoor.Tools;

// Pieces larger than a cell: hidden objects over several cells, and the quarters of two-by-two pieces.
public sealed partial class CreatorSlot
{
    /// <summary>A hidden object whose first cell is this one, where it fits and covers no other.</summary>
    public void AddHiddenObject(int type)
    {
        if (type < 0)
            return;
        var area = new Treasure { x = X, y = Y, type = type };
        // EndX and EndY are the last cells covered, so in a grid 9 wide an EndX of 8 fits and 9
        // does not.
        if (area.EndX >= Grids.width || area.EndY >= Grids.height)
        {
            Log.Error("Can't place hiddenObject");
            return;
        }

        for (var i = area.x; i <= area.EndX; i++)
        {
            for (var j = area.y; j <= area.EndY; j++)
            {
                if (Grids.gnomes[i, j] != 0)
                {
                    Log.Error("Has hidden object in slots");
                    return;
                }
            }
        }

        // The copy is made after the area checks and before Mark, so a missing template leaves the
        // grid unmarked.
        if (ContentAssistant.main.OrNull()?.GetItem(Match3.Constants.GNOME) is not { } copy || copy.Get<Gnome>() is not { } gnome)
            return;
        Mark(area, 1);
        copy.Name = "Gnome_" + type;
        (gnome.startX, gnome.startY, gnome.endX, gnome.endY, gnome.size, gnome.type) = (X, Y, area.EndX, area.EndY, area.Size, type);
        copy.Transform.SetParent(Slot.Transform, keepWorldPlacement: false);
        copy.Transform.Position = Slot.Transform.Position;
        if (!area.IsUpright)
        {
            copy.Transform.LocalAngles = new Vector3(0, 0, 90);
            // A turned object is positioned at a cell further along the row: with X 2 and type 1
            // that is column 4. Where the board has no such cell, it stays at its first cell.
            if (Board.GetCreatorSlot(X + type + 1, Y) is { } far)
                copy.Transform.Position = far.Slot.Transform.Position;
        }

        gnome.Initialize();
        Board.allGnomes.Add(gnome);
    }

    /// <summary>The hidden object over this cell goes, and its whole area is free again.</summary>
    public void RemoveHiddenObject()
    {
        if (Board.allGnomes.Find(gnome => gnome != null && gnome.CellInObject(X, Y)) is not { } found)
            return;
        Board.allGnomes.Remove(found);
        // The area is rebuilt from the stored start and type, since this cell may be any cell of
        // the object.
        Mark(new Treasure { x = found.startX, y = found.startY, type = found.type }, 0);
        found.SceneObject.DestroyNow();
    }

    private static void Mark(Treasure area, int value)
    {
        // The ends are cut to the grid, so an area that reaches past the edge does not index
        // outside it.
        for (var i = area.x; i <= Math.Min(area.EndX, Grids.width - 1); i++)
        {
            for (var j = area.y; j <= Math.Min(area.EndY, Grids.height - 1); j++)
                Grids.gnomes[i, j] = value;
        }
    }

    public void AddBeehivePart()
    {
        if (Slot.GetBeehivePart() == null)
            Slot.SetBeehivePart(Board.GetNewBeehivePart(X, Y, At));
    }

    public void RemoveBeehivePart()
    {
        if (Slot.GetBeehivePart() is not { } part)
            return;
        // ForgetPiece has no case for these parts, so the slot's reference is cleared here before
        // the part is destroyed.
        Slot.SetBeehivePart(null);
        part.SceneObject.DestroyNow();
    }

    public void AddBigToyPart(int id)
    {
        if (Slot.GetBigToyPart() == null)
            Slot.SetBigToyPart(Board.GetNewBigToyPart(X, Y, At, id));
    }

    public void RemoveBigToyPart()
    {
        if (Slot.GetBigToyPart() is not { } part)
            return;
        Slot.SetBigToyPart(null);
        part.SceneObject.DestroyNow();
    }
}
