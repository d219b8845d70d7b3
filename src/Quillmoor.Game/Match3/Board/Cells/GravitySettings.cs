namespace Quillmoor.Match3.Board;

/// <summary>The constants of a fall, in world units per second and per second squared.</summary>
public sealed class GravitySettings
{
    public static readonly GravitySettings Default = new();

    public float startVelocity = 2;
    public float verticalGravityVelocityLimit = 20;
    public float verticalGravityAcceleration = 30;
}
