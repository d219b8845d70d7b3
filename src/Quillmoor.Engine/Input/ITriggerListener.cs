namespace Quillmoor.Engine.Input;

/// <summary>A component that hears when another box meets or leaves the <see cref="HitBox3D"/> on its object.</summary>
public interface ITriggerListener
{
    void OnBoxEntered(HitBox3D other);

    /// <summary>Also called when the other box is switched off or destroyed while inside.</summary>
    void OnBoxLeft(HitBox3D other);
}
