namespace Quillmoor.UI;

/// <summary>Serves a list that is built at run time from its first child.</summary>
public sealed class UIAdvancedLayoutGroup : Component
{
    /// <summary>Switches the list off and on, which also restarts whatever its elements do when shown.</summary>
    public void RebuildLayout()
    {
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
    }

    /// <summary>Destroys every child but the first.</summary>
    public void Clear()
    {
        for (var i = Transform.ChildCount - 1; i > 0; i--)
            Transform.GetChild(i).SceneObject.Destroy();
    }
}
