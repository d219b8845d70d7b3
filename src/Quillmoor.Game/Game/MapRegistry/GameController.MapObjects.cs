/*
 * Keeps two lists of map objects, the animated ones and the building bubbles, which are added
 * through Register and found by object name. Searches pass over null entries, and an entry stays
 * until it is removed or its list is cleared.
 */
namespace Quillmoor.Game;

public sealed partial class GameController
{
    private readonly List<AnimationObject> _animationObjects = [];
    private readonly List<BuildingBubbleComponent> _bBubbleComponents = [];

    public void AddAnimationObject(AnimationObject item) => Register(_animationObjects, nameof(_animationObjects), item, item.ObjectName);

    public void RemoveAnimationObject(AnimationObject item) => _animationObjects.Remove(item);

    public void ClearAnimationObjList() => _animationObjects.Clear();

    /// <summary>Every animated object of the name; null for an empty name.</summary>
    public List<AnimationObject>? GetAnimationObjectByName(string? objName) =>
        string.IsNullOrEmpty(objName) ? null : _animationObjects.FindAll(item => item != null && item.ObjectName == objName);

    public void AddBuildingBubbleObject(BuildingBubbleComponent item) =>
        Register(_bBubbleComponents, nameof(_bBubbleComponents), item, item.ObjectName);

    public void RemoveBuildingBubbleObject(BuildingBubbleComponent item) => _bBubbleComponents.Remove(item);

    public void ClearBubbleObjects() => _bBubbleComponents.Clear();

    /// <summary>
    /// Returns the first match only, in order of registration, whereas the animated objects of a
    /// name come back together.
    /// </summary>
    public BuildingBubbleComponent? GetBuildingBubbleObjectByName(string? objName) =>
        string.IsNullOrEmpty(objName) ? null : _bBubbleComponents.Find(item => item != null && item.ObjectName == objName);

    private static void Register<T>(List<T> registry, string registryName, T item, string objectName)
    {
        // Removing before adding keeps one entry per item: a repeated registration is logged and
        // moves the item to the end of the list.
        if (registry.Remove(item))
            Log.Error($"This object already present in dictionary {registryName}. ObjectName: {objectName}");
        registry.Add(item);
    }
}
