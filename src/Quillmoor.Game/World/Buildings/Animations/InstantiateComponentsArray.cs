namespace Quillmoor.World;

/// <summary>A list of prepared objects, each made once when fired.</summary>
public sealed class InstantiateComponentsArray : Component
{
    public List<InstantiateObjectData> objects = [];

    public void InstantiateTrigger(int index) => objects.ElementAtOrDefault(index)?.InstantiateTrigger();

    public void InstantiateAsChildTrigger(int index) => objects.ElementAtOrDefault(index)?.InstantiateAsChildTrigger(Transform);
}
