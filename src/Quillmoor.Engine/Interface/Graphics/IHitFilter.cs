namespace Quillmoor.Engine.Interface;

/// <summary>Lets the pointer pass through some points of the graphics on this object and below it.</summary>
public interface IHitFilter
{
    /// <summary>Whether a point, given in this object's own space, can be hit.</summary>
    bool AcceptsHit(Vector2 localPoint);
}
