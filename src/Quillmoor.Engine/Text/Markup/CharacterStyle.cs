namespace Quillmoor.Engine.Text;

/// <summary>What the tags around a character say about it.</summary>
/// <param name="Color">Replaces the text's colour and gradient.</param>
/// <param name="Size">A font size of its own, or 0 to take the text's.</param>
/// <param name="Scale">Multiplies the font size.</param>
/// <param name="Sprite">The path of the picture that stands in the character's place.</param>
internal sealed record CharacterStyle(
    Color? Color = null,
    bool Bold = false,
    bool Italic = false,
    bool Underline = false,
    float Size = 0,
    float Scale = 1,
    string? Link = null,
    string? Sprite = null)
{
    public static CharacterStyle Plain { get; } = new();

    public float SizeIn(float fontSize) => (Size > 0 ? Size : fontSize) * Scale;
}
