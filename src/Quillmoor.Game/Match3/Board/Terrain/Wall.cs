namespace Quillmoor.Match3.Board;

/// <summary>A wall between a cell and its right or upper neighbour: it stops falls, not groups.</summary>
public sealed class Wall : Component
{
    public int x = 4;
    public int y = 3;
    /// <summary>Between (x, y) and the cell above; otherwise between (x, y) and the cell to its right.</summary>
    public bool h;

    protected override void OnWake() => FieldAssistant.main.OrNull()?.CacheItem(this);

    protected override void OnDestroyed() => FieldAssistant.main.OrNull()?.RemoveCachedItem(this);

    /// <summary>Cuts the two cells apart, or removes the wall when one of them is no cell.</summary>
    public void Initialize()
    {
        var board = FieldAssistant.Instance;
        var (dx, dy, side) = h ? (0, 1, Side.Top) : (1, 0, Side.Right);
        var here = board.GetSlot(x, y);
        var there = board.GetSlot(x + dx, y + dy);
        if (here == null || there == null)
        {
            SceneObject.Destroy();
            return;
        }

        there.SetWall(Utils.MirrorSide(side));
        here.SetWall(side);
    }
}
