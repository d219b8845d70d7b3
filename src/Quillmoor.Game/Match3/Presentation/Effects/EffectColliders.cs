/*
 * Setup moves whichever boxes are assigned to the middles of the bounds' edges, one axis per flag;
 * a missing box is skipped, and a moved one keeps its depth.
 */
namespace Quillmoor.Match3.Presentation;

/// <summary>Four edge boxes that an effect lays on the edges of the board, moved inwards by an offset.</summary>
public sealed class EffectColliders : Component
{
    public bool HasHorizontal;
    public bool HasVertical;
    /// <summary>
    /// A positive value moves the boxes inwards: with a centre of 0 and an extent of 4, 0.5 puts
    /// them at -3.5 and 3.5.
    /// </summary>
    public float Offset = 0.5f;
    public HitBox2D? Left;
    public HitBox2D? Right;
    public HitBox2D? Top;
    public HitBox2D? Bottom;

    public void Setup(Bounds bounds)
    {
        var (center, extents) = (bounds.Center, bounds.Extents);
        if (HasHorizontal)
        {
            Place(Left, center.X - extents.X + Offset, center.Y);
            Place(Right, center.X + extents.X - Offset, center.Y);
        }

        if (HasVertical)
        {
            Place(Top, center.X, center.Y + extents.Y - Offset);
            Place(Bottom, center.X, center.Y - extents.Y + Offset);
        }
    }

    private static void Place(HitBox2D? box, float x, float y)
    {
        if (box != null)
            box.Transform.Position = new Vector3(x, y, box.Transform.Position.Z);
    }
}
