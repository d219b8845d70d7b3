namespace Quillmoor.Engine.Text;

/// <summary>A shape of a face, and its offset in font sizes from the origin of the character that it belongs to.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, int Character, Vector2 Offset);
