/*
 * Lets content define parts of a label's look. Each style below sets a single property and leaves
 * the rest as they were, so several can be applied to one label in turn.
 */
namespace Quillmoor.Content;

/// <summary>A data asset that sets some of a label's look.</summary>
public abstract class TextStyleBase : DataAsset
{
    public abstract void ApplyStyle(Label label);
}

public sealed class TextStyleColor : TextStyleBase
{
    public Color color = Color.White;

    public override void ApplyStyle(Label label) => label.Color = color;
}

public sealed class TextStyleFontSize : TextStyleBase
{
    public int fontSize;

    public override void ApplyStyle(Label label) => label.FontSize = fontSize;
}

public sealed class TextStyleEnableGradient : TextStyleBase
{
    public bool _value;

    public override void ApplyStyle(Label label) => label.UseGradient = _value;
}

/// <summary>
/// Sets only which gradient is used; whether it is used is left to TextStyleEnableGradient.
/// </summary>
public sealed class TextStyleSetGradient : TextStyleBase
{
    public TextGradient? _GradientStyle;

    public override void ApplyStyle(Label label) => label.Gradient = _GradientStyle;
}
