namespace Quillmoor.Core;

/// <summary>Helps to build a flat picture out of children that stand at different depths.</summary>
public sealed class PlaneSprites : Component
{
    /// <summary>Moves every child onto the plane that this object faces out of.</summary>
    public void Snap()
    {
        foreach (var child in Transform.Children)
            child.Position -= Transform.Forward * Vector3.Dot(child.Position - Transform.Position, Transform.Forward);
    }
}
