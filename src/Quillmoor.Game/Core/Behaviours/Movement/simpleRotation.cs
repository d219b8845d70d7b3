namespace Quillmoor.Core;

/// <summary>Keeps its object turning about the world's up axis.</summary>
public sealed class simpleRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 10;

    protected override void OnFrame() => Transform.Rotation = Rotations.Euler(0, speed * GameTime.Delta, 0) * Transform.Rotation;
}
