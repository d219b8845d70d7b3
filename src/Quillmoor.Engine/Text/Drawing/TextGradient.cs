namespace Quillmoor.Engine.Text;

/// <summary>Shades each character from top to bottom. The two colours multiply the text's own.</summary>
public readonly record struct TextGradient(Color Top, Color Bottom);
