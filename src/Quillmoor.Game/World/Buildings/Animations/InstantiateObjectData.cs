namespace Quillmoor.World;

/// <summary>A prepared object to make once, at a place of the world: an effect or a prop of a repair.</summary>
public sealed class InstantiateObjectData
{
    public Vector3 m_position;
    public Vector3 m_rotation;
    public SceneObject? m_gameObject;
    public bool triggered;

    public void InstantiateTrigger()
    {
        if (triggered || m_gameObject == null)
            return;

        m_gameObject.Copy(m_position, Rotations.Euler(m_rotation));
        triggered = true;
    }

    public void InstantiateAsChildTrigger(Transform parent)
    {
        if (triggered || m_gameObject == null)
            return;

        m_gameObject.Copy(m_position, Rotations.Euler(m_rotation), parent);
        triggered = true;
    }

    public void ResetTrigger() => triggered = false;
}
