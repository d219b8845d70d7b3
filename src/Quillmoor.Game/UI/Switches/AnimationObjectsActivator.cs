namespace Quillmoor.UI;

/// <summary>Switches props on and off by the name of the animation that uses them.</summary>
public sealed class AnimationObjectsActivator : Component
{
    public List<AnimationObjectData> animObjects = [];

    /// <summary>Whether switching one prop switches all the others off.</summary>
    public bool OnlyOneObjActive = true;

    public void SetActiveSceneObject(string animName, bool isActive)
    {
        foreach (var (name, prop) in animObjects)
        {
            if (name == animName || OnlyOneObjActive)
                prop.OrNull()?.SetActive(isActive && name == animName);
        }
    }

    public void ResetInventory()
    {
        foreach (var (_, prop) in animObjects)
            prop.OrNull()?.SetActive(false);
    }

    protected override void OnFirstFrame() => ResetInventory();
}
