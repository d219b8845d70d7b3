namespace Quillmoor.Engine.Text;

/// <summary>A rim with round joins behind the characters. Its width, outside the glyph, is in font sizes: 0.1 suits a title.</summary>
public readonly record struct TextOutline(Color Color, float Width = 0.1f);
