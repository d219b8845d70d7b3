namespace Quillmoor.Engine.Interface;

/// <summary>The state of the pointer, as handlers are told it. Positions are screen pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position)
{
    /// <summary>How far the pointer has moved since the last frame.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>Notches of the wheel in this frame; away from the player is positive.</summary>
    public float Wheel { get; init; }

    /// <summary>Whether the pointer has strayed far enough from the press to count as dragging.</summary>
    public bool IsDragging { get; init; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Target { get; init; }
}
