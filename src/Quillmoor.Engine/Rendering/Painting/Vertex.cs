namespace Quillmoor.Engine.Rendering;

/// <summary>A corner of a triangle. <see cref="Uv"/> runs from (0, 0) at the bottom left of the sprite or texture to (1, 1).</summary>
public record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
