/*
 * Keeps itself in the board's cache from waking to destruction, and tells its bordered tile which
 * of the eight neighbours are not water. The slot must be set before Initialize, otherwise no
 * shore is computed.
 */
namespace Quillmoor.Match3.Board;

/// <summary>A water cell, drawing its shore against the cells that are not water.</summary>
public sealed class Water : Component
{
    public Slot? slot;
    public BorderedTile? tile;

    protected override void OnWake()
    {
        tile ??= SceneObject.Get<BorderedTile>();
        FieldAssistant.main.OrNull()?.CacheItem(this);
    }

    protected override void OnDestroyed() => FieldAssistant.main.OrNull()?.RemoveCachedItem(this);

    public void Initialize() => DetectBorders();

    public void DetectBorders()
    {
        if (slot == null || tile == null)
            return;
        // True marks shore: with water only to the right, the RIGHT_TILE entry is false and the
        // other seven are true.
        foreach (var (bit, dx, dy) in Utils.DirMap)
            tile.Env[bit] = !FieldAssistant.Instance.GetWater(slot.x + dx, slot.y + dy);
        tile.UpdateState();
    }
}
