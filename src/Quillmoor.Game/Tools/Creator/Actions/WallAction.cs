/*
 * A wall is a flag in one of two grids, wallsH for top sides and wallsV for right sides, plus a
 * Wall piece under the slot. DoAction picks the grid from ThisWall, compares its flag with the
 * wanted state, and creates or destroys the piece only where they differ.
 */
namespace Quillmoor.Tools;

/// <summary>Puts a wall on the top or right side of a cell, or takes it away.</summary>
public sealed class WallAction : BaseCreatorAction
{
    /// <summary>
    /// Distance from the slot's centre to the wall, along y for a top wall and along x for a right
    /// one.
    /// </summary>
    private const float HalfStep = 0.41f;

    public enum WallSide
    {
        rightWall = 0,
        topWall = 1,
    }

    public CreatorActionType creatorActionType;
    public WallSide ThisWall;
    [NotCopied] public bool hasWall;

    public override void DoAction(CreatorSlot slot)
    {
        MarkChanged();
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        var top = ThisWall == WallSide.topWall;
        var grid = top ? Grids.wallsH : Grids.wallsV;
        // Read afresh on each click, so nothing carries over from the cell clicked before.
        hasWall = grid[x, y];
        var wanted = creatorActionType switch { CreatorActionType.Add => true, CreatorActionType.Remove => false, _ => !hasWall };
        Log.Info(creatorActionType switch
        {
            CreatorActionType.Add => "Add action",
            CreatorActionType.Remove => "Remove action",
            _ => "Toogle action, hasWall " + hasWall + " ",
        });
        Log.Info("Set wall,  value" + wanted + ", hasWall " + hasWall + " ");
        if (wanted && !hasWall)
            Put(slot.Slot, grid, top);
        else if (!wanted && hasWall)
        {
            Log.Info("Delete wall ");
            grid[x, y] = false;
            // A cell can carry both a top and a right wall, so h picks out the pieces of the
            // chosen side and the other wall stays.
            foreach (var wall in slot.Slot.SceneObject.GetAllInChildren<Wall>().Where(wall => wall.h == top))
                wall.SceneObject.DestroyNow();
        }
    }

    private static void Put(Slot slot, bool[,] grid, bool top)
    {
        grid[slot.x, slot.y] = true;
        if (ContentAssistant.main.OrNull()?.GetItem(Match3.Constants.WALL) is not { } copy || copy.Get<Wall>() is not { } wall)
            return;
        copy.Transform.Position = slot.Transform.Position + (top ? new Vector3(0, HalfStep, 0) : new Vector3(HalfStep, 0, 0));
        if (top)
            copy.Transform.LocalAngles = new Vector3(0, 0, -90);
        copy.Name = (top ? "WallH_" : "WallV_") + slot.x + "x" + slot.y;
        // The position and angle above are world values for the top wall's place or the right
        // one's, so the placement is kept when the piece gets its parent.
        copy.Transform.SetParent(slot.Transform, keepWorldPlacement: true);
        (wall.x, wall.y, wall.h) = (slot.x, slot.y, top);
        wall.Initialize();
    }
}
