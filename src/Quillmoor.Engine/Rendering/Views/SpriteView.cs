/*
 * Draws one sprite plain, sliced or tiled, mirrored about its pivot on request. AreaOf gives the
 * covered rectangle to both LocalBounds and the sliced and tiled drawing, and Flip is applied to
 * both bounds and drawing, so the two stay in step.
 */
namespace Quillmoor.Engine.Rendering;

/// <summary>Shows a sprite in the world, with its pivot at the object's position.</summary>
public sealed class SpriteView : Drawable, ITinted
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>What a sliced or tiled sprite covers, in world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override Rect? LocalBounds => Sprite is null ? default(Rect) : Projection.Enclose(AreaOf(Sprite), Flip);

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    /// <summary>
    /// Turns away a missing sprite before the base test, since Draw takes the sprite to be there.
    /// </summary>
    public override bool IsSeenBy(Camera camera) => Sprite != null && base.IsSeenBy(camera);

    protected override void Draw(Painter painter)
    {
        const float UnitsPerPixel = 1 / Sprite.PixelsPerUnit;
        var sprite = Sprite!;
        // The flip comes first in the product, so it mirrors in the object's own space before the
        // existing matrix places the result.
        painter.Matrix = Flip * painter.Matrix;
        switch (DrawMode)
        {
            case SpriteDrawMode.Sliced:
                painter.DrawSliced(sprite, AreaOf(sprite), Color, UnitsPerPixel);
                break;
            case SpriteDrawMode.Tiled:
                painter.DrawTiled(sprite, AreaOf(sprite), Color, UnitsPerPixel);
                break;
            default:
                painter.DrawSprite(sprite, Color);
                break;
        }
    }

    /// <summary>
    /// Size has no effect in Simple mode.
    /// </summary>
    private Rect AreaOf(Sprite sprite) => DrawMode == SpriteDrawMode.Simple ? sprite.Bounds : sprite.AroundPivot(Size);
}
