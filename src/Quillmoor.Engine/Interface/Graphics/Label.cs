using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Engine.Interface;

/// <summary>
/// Rich text in a rectangle. By default it is centred, wraps, and shrinks until it fits. <see cref="RichText"/> lists the tags.
/// </summary>
public partial class Label : Graphic, IMeasurable
{
    private TextFormat format = TextFormat.Default;
    private TextBlock? block;

    public Label() => IsHitTarget = false;

    [AllowNull]
    public string Text { get => format.Text; set => Reformat(format with { Text = value ?? "" }); }

    public Font Font { get => format.Font; set => Reformat(format with { Font = value }); }

    /// <summary>The size of the text, unless it has to shrink.</summary>
    public float FontSize { get => format.FontSize; set => Reformat(format with { FontSize = value }); }

    public float MinFontSize { get => format.MinFontSize; set => Reformat(format with { MinFontSize = value }); }

    public bool ShrinkToFit { get => format.ShrinkToFit; set => Reformat(format with { ShrinkToFit = value }); }

    public bool Wrap { get => format.Wrap; set => Reformat(format with { Wrap = value }); }

    /// <summary>False shows tags as they are written: for what players type.</summary>
    public bool IsRich { get => format.IsRich; set => Reformat(format with { IsRich = value }); }

    public Alignment Alignment { get => format.Alignment; set => Reformat(format with { Alignment = value }); }

    /// <summary>Multiplies the font's distance between lines.</summary>
    public float LineSpacing { get => format.LineSpacing; set => Reformat(format with { LineSpacing = value }); }

    /// <summary>Extra room after each character, in font sizes.</summary>
    public float CharacterSpacing { get => format.CharacterSpacing; set => Reformat(format with { CharacterSpacing = value }); }

    public Insets Margins { get; set => SetLayout(ref field, value); }

    public TextOutline? Outline { get; set; }

    public TextShadow? Shadow { get; set; }

    /// <summary>Shows only while <see cref="UseGradient"/> is on.</summary>
    public TextGradient? Gradient { get; set; }

    public bool UseGradient { get; set; } = true;

    /// <summary>How many characters show, tags not counted. The rest keep their places, so a text can be typed out.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The width of the text at its full size and unwrapped, with the margins.</summary>
    public float PreferredWidth => TextLayout.Measure(format, width: 0).X + Margins.Total(Axis.Horizontal);

    /// <summary>The height of the text at its full size in the present width, with the margins.</summary>
    public float PreferredHeight => TextLayout.Measure(format, TextBox.Width).Y + Margins.Total(Axis.Vertical);

    private Rect TextBox => Margins.Shrink(LayoutRect.Rect);

    private TextBlock Block => block ??= new TextBlock();

    public LayoutSize Measure(Axis axis) => new(0, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight);

    protected internal override void Draw(Painter painter)
    {
        Block.Arrange(format, TextBox);
        Block.Draw(painter, new TextLook(Color, UseGradient ? Gradient : null, Outline, Shadow, VisibleCharacters));
    }

    protected override void OnDisabled() => block?.ReleasePicture();

    private void Reformat(TextFormat changed) => SetLayout(ref format, changed);
}
