using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Engine.Interface;

/// <summary>
/// Rich text in a rectangle. By default it is centred, wraps, and shrinks until it fits. <see cref="RichText"/> lists the tags.
/// </summary>
public partial class Label : Graphic, IMeasurable
{
    private TextFormat _format = TextFormat.Default;
    private TextBlock? _block;

    public Label() => IsHitTarget = false;

    [AllowNull]
    public string Text { get => _format.Text; set => Reformat(_format with { Text = value ?? "" }); }

    public Font Font { get => _format.Font; set => Reformat(_format with { Font = value }); }

    /// <summary>The size of the text, unless it has to shrink.</summary>
    public float FontSize { get => _format.FontSize; set => Reformat(_format with { FontSize = value }); }

    public float MinFontSize { get => _format.MinFontSize; set => Reformat(_format with { MinFontSize = value }); }

    public bool ShrinkToFit { get => _format.ShrinkToFit; set => Reformat(_format with { ShrinkToFit = value }); }

    public bool Wrap { get => _format.Wrap; set => Reformat(_format with { Wrap = value }); }

    /// <summary>False shows tags as they are written: for what players type.</summary>
    public bool IsRich { get => _format.IsRich; set => Reformat(_format with { IsRich = value }); }

    public Alignment Alignment { get => _format.Alignment; set => Reformat(_format with { Alignment = value }); }

    /// <summary>Multiplies the font's distance between lines.</summary>
    public float LineSpacing { get => _format.LineSpacing; set => Reformat(_format with { LineSpacing = value }); }

    /// <summary>Extra room after each character, in font sizes.</summary>
    public float CharacterSpacing { get => _format.CharacterSpacing; set => Reformat(_format with { CharacterSpacing = value }); }

    public Insets Margins { get; set => SetLayout(ref field, value); }

    public TextOutline? Outline { get; set; }

    public TextShadow? Shadow { get; set; }

    /// <summary>Shows only while <see cref="UseGradient"/> is on.</summary>
    public TextGradient? Gradient { get; set; }

    public bool UseGradient { get; set; } = true;

    /// <summary>How many characters show, tags not counted. The rest keep their places, so a text can be typed out.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The width of the text at its full size and unwrapped, with the margins.</summary>
    public float PreferredWidth => TextLayout.Measure(_format, width: 0).X + Margins.Total(Axis.Horizontal);

    /// <summary>The height of the text at its full size in the present width, with the margins.</summary>
    public float PreferredHeight => TextLayout.Measure(_format, TextBox.Width).Y + Margins.Total(Axis.Vertical);

    private Rect TextBox => Margins.Shrink(LayoutRect.Rect);

    private TextBlock Block => _block ??= new TextBlock();

    public LayoutSize Measure(Axis axis) => new(0, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight);

    protected internal override void Draw(Painter painter)
    {
        Block.Arrange(_format, TextBox);
        Block.Draw(painter, new TextLook(Color, UseGradient ? Gradient : null, Outline, Shadow, VisibleCharacters));
    }

    protected override void OnDisabled() => _block?.ReleasePicture();

    private void Reformat(TextFormat changed) => SetLayout(ref _format, changed);
}
