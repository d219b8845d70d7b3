using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Engine.Text;

/// <summary>A text among the sprites of the world, centred on its object. It is measured in interface units, 100 to a world unit.</summary>
public sealed class WorldLabel : Drawable, ITinted
{
    private static readonly Matrix3x2 ToWorldUnits = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);

    private TextFormat _format = TextFormat.Default with { Font = Font.Heading };
    private TextBlock? _block;

    [AllowNull]
    public string Text { get => _format.Text; set => _format = _format with { Text = value ?? "" }; }

    public Font Font { get => _format.Font; set => _format = _format with { Font = value }; }

    public float FontSize { get => _format.FontSize; set => _format = _format with { FontSize = value }; }

    public Alignment Alignment { get => _format.Alignment; set => _format = _format with { Alignment = value }; }

    /// <summary>The box that the text wraps in and shrinks to fit; zero for none.</summary>
    public Vector2 BoxSize { get; set; }

    public Color Color { get; set; } = Color.White;

    public TextOutline? Outline { get; set; }

    public TextShadow? Shadow { get; set; }

    public TextGradient? Gradient { get; set; }

    public override Rect? LocalBounds => Projection.Enclose(Block.PaintedArea(_format, Box), ToWorldUnits);

    private Rect Box => Rect.Around(Vector2.Zero, BoxSize);

    private TextBlock Block => _block ??= new TextBlock();

    protected override void Draw(Painter painter)
    {
        painter.Matrix = ToWorldUnits * painter.Matrix;
        Block.Arrange(_format, Box);
        Block.Draw(painter, new TextLook(Color, Gradient, Outline, Shadow, int.MaxValue));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _block?.ReleasePicture();
    }
}
