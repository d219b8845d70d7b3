using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Engine.Text;

/// <summary>A text among the sprites of the world, centred on its object. It is measured in interface units, 100 to a world unit.</summary>
public sealed class WorldLabel : Drawable, ITinted
{
    private static readonly Matrix3x2 ToWorldUnits = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);

    private TextFormat format = TextFormat.Default with { Font = Font.Heading };
    private TextBlock? block;

    [AllowNull]
    public string Text { get => format.Text; set => format = format with { Text = value ?? "" }; }

    public Font Font { get => format.Font; set => format = format with { Font = value }; }

    public float FontSize { get => format.FontSize; set => format = format with { FontSize = value }; }

    public Alignment Alignment { get => format.Alignment; set => format = format with { Alignment = value }; }

    /// <summary>The box that the text wraps in and shrinks to fit; zero for none.</summary>
    public Vector2 BoxSize { get; set; }

    public Color Color { get; set; } = Color.White;

    public TextOutline? Outline { get; set; }

    public TextShadow? Shadow { get; set; }

    public TextGradient? Gradient { get; set; }

    public override Rect? LocalBounds => Projection.Enclose(Block.PaintedArea(format, Box), ToWorldUnits);

    private Rect Box => Rect.Around(Vector2.Zero, BoxSize);

    private TextBlock Block => block ??= new TextBlock();

    protected override void Draw(Painter painter)
    {
        painter.Matrix = ToWorldUnits * painter.Matrix;
        Block.Arrange(format, Box);
        Block.Draw(painter, new TextLook(Color, Gradient, Outline, Shadow, int.MaxValue));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        block?.ReleasePicture();
    }
}
