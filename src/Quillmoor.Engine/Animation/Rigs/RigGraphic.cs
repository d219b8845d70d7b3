/*
 * Steps its player once a frame and, when fitting, scales the rig evenly to the largest size at
 * which its rest bounds fit the rectangle, centred there, before the player draws it.
 */
namespace Quillmoor.Engine.Animation;

/// <summary>Shows a rig in the interface: fitted into its rectangle, or at its drawn size with its origin on the pivot.</summary>
public sealed class RigGraphic : Graphic, IRigged
{
    public RigGraphic(Rig? rig = null, string? startingAnimation = null)
    {
        Player = new RigPlayer { Rig = rig, StartingAnimation = startingAnimation };
        IsHitTarget = false;
    }

    public RigPlayer Player { get; }
    public bool FitsRect { get; set; } = true;

    protected internal override Rect? PaintedArea => null;

    protected internal override void Draw(Painter painter)
    {
        var unfitted = painter.Matrix;
        // Empty bounds would make the scale divide by zero, so such a rig is drawn unfitted.
        if (FitsRect && Player.Rig is { Bounds: { IsEmpty: false } bounds })
        {
            var room = LayoutRect.Rect;
            // Bounds of 100 by 200 in a room of 300 by 300 scale by min(3, 1.5) = 1.5.
            painter.Matrix = Matrix3x2.CreateTranslation(-bounds.Center)
                * Matrix3x2.CreateScale(MathF.Min(room.Width / bounds.Width, room.Height / bounds.Height))
                * Matrix3x2.CreateTranslation(room.Center) * unfitted;
        }

        Player.Draw(painter, Color);
        painter.Matrix = unfitted;
    }

    protected override void OnFrame() => Player.Advance(GameTime.Delta);
}
