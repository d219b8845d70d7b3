namespace Quillmoor.Quests;

/// <summary>
/// Keeps a tutorial's highlight on a control of another window: on the first shown object of that name under the window, or where
/// the template put it while there is none.
/// </summary>
public sealed class UIFUEAnchor : Component
{
    public string windowId = "";
    public string target = "";

    /// <summary>Takes the control's size too, for a highlight that frames it.</summary>
    public bool fitsSize;

    [NotCopied] private LayoutRect? _found;

    protected override void OnEnabled() => _found = null;

    protected override void OnLateFrame()
    {
        if (_found == null || !_found.SceneObject.IsActive)
            _found = Find();
        if (_found == null)
            return;

        Transform.Position = _found.Transform.Position + RectMiddleOffset(_found);
        if (fitsSize)
            LayoutRect.Size = _found.Size;
    }

    private LayoutRect? Find() => UIMainController.Instance.FindWindow(windowId) is { } window && window.IsWindowVisible()
        ? window.SceneObject.GetAllInChildren<LayoutRect>().FirstOrDefault(rect => rect.Name == target)
        : null;

    /// <summary>From a rectangle's pivot to its middle, in world units.</summary>
    private static Vector3 RectMiddleOffset(LayoutRect rect) =>
        new Vector3((new Vector2(0.5f) - rect.Pivot) * rect.Size, 0) * rect.Transform.WorldScale.X;
}
