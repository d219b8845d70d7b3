namespace Quillmoor.Engine.Animation;

/// <summary>Shows a rig in the world, with its origin at the object's position.</summary>
public sealed class RigView : Drawable, IRigged, ITinted
{
    /// <summary>How far beyond its rest pose a clip may swing a figure before it is wrongly culled, as a share of its size.</summary>
    private const float Reach = 0.5f;

    public RigView(Rig? rig = null, string? startingAnimation = null) =>
        Player = new RigPlayer { Rig = rig, StartingAnimation = startingAnimation };

    public RigPlayer Player { get; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }

    public override Rect? LocalBounds
    {
        get
        {
            var rest = Player.Rig?.Bounds ?? default;
            var area = Rect.Between(rest.Min * PixelScale, rest.Max * PixelScale);
            return area.Grown(Reach * MathF.Max(area.Width, area.Height));
        }
    }

    private Vector2 PixelScale => new Vector2(FlipX ? -1 : 1, 1) / Sprite.PixelsPerUnit;

    protected override void OnFrame() => Player.Advance(GameTime.Delta);

    protected override void Draw(Painter painter)
    {
        painter.Matrix = Matrix3x2.CreateScale(PixelScale) * painter.Matrix;
        Player.Draw(painter, Color);
    }
}
