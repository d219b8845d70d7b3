/*
 * Carries the settings that ShapedText, LineSet and TextLayout read to shape, break and place a
 * text.
 */
namespace Quillmoor.Engine.Text;

/// <summary>Everything that decides where the characters of a text go.</summary>
internal readonly record struct TextFormat(
    string Text,
    Font Font,
    float FontSize,
    float MinFontSize,
    bool ShrinkToFit,
    bool Wrap,
    bool IsRich,
    Alignment Alignment,
    float LineSpacing,
    float CharacterSpacing)
{
    /// <summary>
    /// A text too large at 36 is tried next at 25, halfway to 14.
    /// </summary>
    public static TextFormat Default { get; } = new(
        "", Font.Body, FontSize: 36, MinFontSize: 14, ShrinkToFit: true, Wrap: true, IsRich: true, Alignment.MiddleCenter,
        LineSpacing: 1, CharacterSpacing: 0);
}
