namespace Quillmoor.UI;

/// <summary>Raises a window, when it is shown, over all its siblings of the same depth or less.</summary>
public sealed class WindowStacking : Component
{
    public WindowDepth Depth { get; set; }

    protected override void OnEnabled()
    {
        if (Transform.Parent is not { } parent || SceneObject.Require<UIBaseWindow>().orderInParent >= 0)
            return;

        Transform.MoveToLast();
        if (parent.Children.FirstOrDefault(IsShownHigher) is { } higher)
            Transform.SiblingIndex = higher.SiblingIndex;
    }

    private bool IsShownHigher(Transform sibling) =>
        sibling.SceneObject.IsActiveSelf && sibling.SceneObject.Get<WindowStacking>()?.Depth > Depth;
}
