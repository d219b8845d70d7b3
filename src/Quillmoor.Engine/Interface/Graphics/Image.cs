namespace Quillmoor.Engine.Interface;

/// <summary>Shows a sprite in its rectangle: stretched, sliced, tiled or partly filled. Without a sprite it is plain colour.</summary>
public class Image : Graphic, IMeasurable
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (SetLayout(ref field, value))
                MarkMeshDirty();
        }
    }

    /// <summary>Shown instead of <see cref="Sprite"/> while set: how a button shows its state.</summary>
    public Sprite? OverrideSprite { get; set => SetShape(ref field, value); }

    public ImageMode Mode { get; set => SetShape(ref field, value); }

    /// <summary>Whether a simple or filled image keeps its sprite's proportions, as large as fits.</summary>
    public bool PreserveAspect { get; set => SetShape(ref field, value); }

    /// <summary>False leaves only the frame of a sliced image.</summary>
    public bool FillCenter { get; set => SetShape(ref field, value); } = true;

    /// <summary>Scales the corners of a sliced image and the tiles of a tiled one.</summary>
    public float BorderScale { get; set => SetShape(ref field, value); } = 1;

    public FillDirection FillDirection { get; set => SetShape(ref field, value); }

    /// <summary>How much of a filled image shows, from 0 to 1. A sprite with a border is sliced under a straight fill.</summary>
    public float FillAmount { get; set => SetShape(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The pointer passes through where the sprite's alpha is below this. It suits simple images only.</summary>
    public float HitAlphaThreshold { get; set; }

    protected override Sprite? MeshSprite => OverrideSprite ?? Sprite;

    protected internal override Rect? PaintedArea => HasMeshModifier ? null : LayoutRect.Rect;

    private bool IsRoundFill => Mode == ImageMode.Filled && FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise;

    /// <summary>Makes the rectangle as large as the sprite was drawn.</summary>
    public void SetNativeSize()
    {
        if (MeshSprite is not { } sprite)
            return;

        LayoutRect.AnchorMax = LayoutRect.AnchorMin;
        LayoutRect.SizeDelta = sprite.PixelSize;
    }

    public LayoutSize Measure(Axis axis) => new(0, Mode is ImageMode.Sliced or ImageMode.Tiled ? 0 : Sprite?.PixelSize.Along(axis) ?? 0);

    protected internal override void Draw(Painter painter)
    {
        if (HasMeshModifier || IsRoundFill)
        {
            base.Draw(painter);
        }
        else if (Mode == ImageMode.Filled && FillAmount < 1)
        {
            painter.PushClip(ImageShapes.FilledPart(FillDirection, FillAmount).Within(PictureArea()));
            DrawWhole(painter);
            painter.Pop();
        }
        else
        {
            DrawWhole(painter);
        }
    }

    protected override void BuildMesh(QuadMesh mesh)
    {
        var area = PictureArea();
        var part = Mode == ImageMode.Filled ? ImageShapes.FilledPart(FillDirection, FillAmount) : QuadMesh.WholeSprite;
        if (Mode == ImageMode.Sliced)
            mesh.AddSliced(area, MeshSprite, BorderScale, FillCenter, Color);
        else if (IsRoundFill)
            mesh.AddPie(area, FillAmount, FillDirection == FillDirection.Clockwise, Color);
        else
            mesh.AddQuad(part.Within(area), part, Color);
    }

    protected override bool Covers(Vector2 localPoint)
    {
        if (HitAlphaThreshold <= 0 || MeshSprite is not { } sprite)
            return true;

        var area = PictureArea();
        return area.Contains(localPoint) && sprite.ColorAt((localPoint - area.Min) / area.Size).A >= HitAlphaThreshold;
    }

    private void DrawWhole(Painter painter)
    {
        var area = PictureArea();
        if (MeshSprite is not { } sprite)
            painter.FillRect(area, Color);
        else if (Mode == ImageMode.Tiled)
            painter.DrawTiled(sprite, area, Color, BorderScale);
        else if (Mode != ImageMode.Simple && !sprite.Border.IsEmpty)
            painter.DrawSliced(sprite, area, Color, BorderScale, FillCenter);
        else
            painter.DrawSprite(sprite, area, Color);
    }

    private Rect PictureArea()
    {
        var area = LayoutRect.Rect;
        if (!PreserveAspect || Mode is ImageMode.Sliced or ImageMode.Tiled || MeshSprite is not { } sprite)
            return area;

        var scale = area.Size / sprite.PixelSize;
        var size = sprite.PixelSize * MathF.Min(scale.X, scale.Y);
        return new Rect(area.Min + (area.Size - size) * LayoutRect.Pivot, size);
    }
}
