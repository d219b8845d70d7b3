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

    /// <summary>Whether it has stood on its control since it was shown: the first layout of a stage puts it back where the template put it.</summary>
    [NotCopied] private bool _placed;

    /// <summary>
    /// While the window it looks in is not up yet (the journal that the step before opens), or still opening without the control,
    /// and until it has stood on its control for a frame, the ring, its hand and its words wait unseen, rather than stand where the
    /// template put them and then leap onto the control. A window that is open without it has them stand where the template put them.
    /// </summary>
    public bool IsWaitingForWindow { get; private set; }

    protected override void OnEnabled()
    {
        (_found, _placed) = (null, false);
        Wait();
    }

    protected override void OnLateFrame()
    {
        if (_found == null || !_found.SceneObject.IsActive)
            _found = Find();
        Wait();
        if (_found == null)
            return;

        Transform.Position = _found.Transform.Position + RectMiddleOffset(_found);
        if (fitsSize)
            LayoutRect.Size = _found.Size;
        _placed = true;
    }

    private LayoutRect? Find() => IsWindowUp()
        ? Window()!.SceneObject.GetAllInChildren<LayoutRect>().FirstOrDefault(rect => rect.Name == target)
        : null;

    private bool IsWindowUp() => Window() is { } window && window.IsWindowVisible();

    private UIBaseWindow? Window() => UIMainController.HasInstance ? UIMainController.Instance.FindWindow(windowId) : null;

    /// <summary>A ring that names no window (one that stands over a building on the map) has nothing to wait for.</summary>
    private void Wait()
    {
        IsWaitingForWindow = windowId.Length > 0
            && (!IsWindowUp() || (_found == null ? Window()!.CurrentState == UIBaseWindow.WindowState.OpenAnimation : !_placed));
        SceneObject.GetOrAdd<FadeGroup>().Alpha = IsWaitingForWindow ? 0 : 1;
    }

    /// <summary>From a rectangle's pivot to its middle, in world units.</summary>
    private static Vector3 RectMiddleOffset(LayoutRect rect) =>
        new Vector3((new Vector2(0.5f) - rect.Pivot) * rect.Size, 0) * rect.Transform.WorldScale.X;
}
