namespace Quillmoor.Engine.Animation;

/// <summary>A part of a rig at rest. It turns and scales about its place, and carries its children along.</summary>
/// <param name="Place">Its pivot, in pixels from the rig's origin with y up, whatever its parent.</param>
public sealed record Bone(string Name, Sprite? Sprite, Vector2 Place)
{
    /// <summary>The bone that carries it; the empty name is the whole rig.</summary>
    public string Parent { get; init; } = "";

    public float Scale { get; init; } = 1;

    /// <summary>Unseen until a clip or code shows it: a blink, a prop, a hat.</summary>
    public bool IsHidden { get; init; }
}
