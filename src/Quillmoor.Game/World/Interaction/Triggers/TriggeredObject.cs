namespace Quillmoor.World;

/// <summary>Something on the map that reacts when a box, such as a character's, comes into its own box or leaves it.</summary>
public abstract class TriggeredObject : Component, ITriggerListener
{
    /// <summary>Map characters' boxes carry this tag.</summary>
    public const string PlayerTag = "Player";

    public virtual void OnBoxEntered(HitBox3D other)
    {
    }

    public virtual void OnBoxLeft(HitBox3D other)
    {
    }

    protected static bool IsPlayer(HitBox3D other) => other.SceneObject.Tag == PlayerTag;
}
