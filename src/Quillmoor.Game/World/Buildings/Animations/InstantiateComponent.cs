/*
 * Copies the object in data at most once until ResetTrigger, since both triggers share its
 * triggered flag.
 */
namespace Quillmoor.World;

/// <summary>Makes its prepared object once when fired.</summary>
public sealed class InstantiateComponent : Component
{
    public InstantiateObjectData data = new();

    public void InstantiateTrigger() => data.InstantiateTrigger();

    public void InstantiateAsChildTrigger()
    {
        if (data.triggered || data.m_gameObject == null)
            return;

        // Placed in world space before it is parented, so m_position is not relative to this
        // object.
        data.m_gameObject.Copy(data.m_position, Rotations.Euler(data.m_rotation)).Transform.SetParent(Transform, keepWorldPlacement: true);
        data.triggered = true;
    }

    public void ResetTrigger() => data.ResetTrigger();
}
