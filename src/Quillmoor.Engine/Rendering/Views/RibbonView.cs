namespace Quillmoor.Engine.Rendering;

/// <summary>A band that follows a row of points and always faces the camera: what lines and trails have in common.</summary>
public abstract class RibbonView : Drawable, ITinted
{
    private static readonly Ribbon Band = new();

    /// <summary>Stretched along the band; without one the band is plain colour with smooth edges.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>In world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    /// <summary>The width at both ends.</summary>
    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>The colour at both ends.</summary>
    public Color Color
    {
        get => StartColor;
        set => StartColor = EndColor = value;
    }

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }

    public override Rect? LocalBounds => null;

    protected abstract int WorldPointCount { get; }

    protected abstract Vector3 WorldPoint(int index);

    protected override void Draw(Painter painter)
    {
        var camera = painter.Camera!;
        Band.Clear();
        for (var i = 0; i < WorldPointCount; i++)
        {
            var point = camera.WorldToScreen(WorldPoint(i));
            Band.Add(new Vector2(point.X, point.Y));
        }

        painter.Matrix = Matrix3x2.Identity;
        Band.Draw(painter, Sprite, Loop, (StartWidth * camera.PixelsPerUnit, StartColor), (EndWidth * camera.PixelsPerUnit, EndColor));
    }
}
