/*
 * Adds panels from templates as children of the windows named in m_Parts. OnInit serves the
 * windows it finds, then listens for added ones, which reach the same CreateEventWindows through
 * AddUIToWindows. Attach adds one panel, binds it to the event and ties its opening and closing to
 * the parent's where the settings ask. EndEvent undoes this, finding each panel again by its
 * template's nameId, while OnDisable only stops the listening.
 */
namespace Quillmoor.Events;

/// <summary>
/// Puts an event's panels into other windows: those that exist when the event starts, and each one that the window manager registers
/// later. The panels go when the event ends.
/// </summary>
public sealed class UIEventPart : EventPart
{
    public List<UIEventWindowInfo> m_Parts = [];

    [NonSerialized] private Listening? _windowsAdded;

    public List<UIEventWindowInfo> Parts => m_Parts;

    public override void OnInit()
    {
        CreateEventWindows(m_Parts);
        WindowsAdded.Start();
    }

    /// <summary>
    /// Several entries may share one window id, and all of them are served; an id with no entry
    /// gives an empty list and no work.
    /// </summary>
    public void AddUIToWindows(string windowId) => CreateEventWindows([.. m_Parts.Where(info => info.m_WindowId == windowId)]);

    public void CreateEventWindows(List<UIEventWindowInfo> infos)
    {
        if (!UIMainController.HasInstance)
            return;

        foreach (var info in infos)
        {
            if (UIMainController.Instance.FindWindow(info.m_WindowId) is not { } parent)
                continue;

            foreach (var reference in info.m_Windows)
                Attach(parent, info, reference);
        }
    }

    public override void EndEvent()
    {
        // Stopped first, so that a window added during the removal gets no new panels.
        StopListening();
        if (!UIMainController.HasInstance)
            return;

        foreach (var info in m_Parts)
        {
            if (UIMainController.Instance.GetWindow(info.m_WindowId) is not { } parent)
                continue;

            foreach (var template in info.m_Windows.Select(reference => reference.GetSource()).OfType<UIEventWindow>())
            {
                if (parent.GetChildWindow<UIEventWindow>(template.nameId) is not { } child)
                    continue;

                // Unsubscribed before the child is removed, or the parent's next opening would
                // still call it.
                if (info.m_AutoOpen)
                    parent.OnWindowOpen -= child.OpenWindow;
                if (info.m_AutoClose)
                    parent.OnWindowClosed -= child.CloseWindow;
                parent.RemoveChildWindow(child);
            }

            parent.RefreshState();
        }
    }

    public override void OnDisable() => StopListening();

    private void Attach(UIBaseWindow parent, UIEventWindowInfo info, AssetBundleUIEventWindowObject reference)
    {
        if (reference.GetSource() is not { } template)
        {
            Log.Error($"{parent.nameId} {reference.bundlePath}");
            return;
        }

        // Read before AddChildWindow, after which the lookup could find the new panel itself. A
        // repeated subscription would call OpenWindow twice for one opening of the parent.
        var known = UIMainController.Instance.FindWindow(template.nameId) is UIEventWindow;
        var child = info.m_RootId == UIEventWindowInfo.LevelHudRoot
            ? parent.AddChildWindow(template, LevelHudContainer(), (int)template.Sibling, info.m_Active)
            : parent.AddChildWindow(template, info.m_RootId, (int)template.Sibling, info.m_Active);
        if (child == null)
        {
            Log.Error(parent.nameId + template.Name);
            return;
        }

        child.Transform.LocalPosition = Vector3.Zero;
        child.Init(EventItem);
        if (known)
            return;

        // A panel that was there already keeps the subscriptions it was given when it came.
        if (info.m_AutoOpen)
            parent.OnWindowOpen += child.OpenWindow;
        if (info.m_AutoClose)
            parent.OnWindowClosed += child.CloseWindow;
    }

    private static LayoutRect? LevelHudContainer() =>
        UIMainController.Instance.FindWindow(HUDController.WINDOW_POMBLE_GAME_UI)?.ContainerForChilds;

    /// <summary>
    /// Created on first use and then reused, so Start and Stop act on the same subscription.
    /// </summary>
    private Listening WindowsAdded =>
        _windowsAdded ??= Listening.Of(() => UIMainController.OnWindowAdded += AddUIToWindows, () => UIMainController.OnWindowAdded -= AddUIToWindows);

    private void StopListening() => _windowsAdded?.Stop();
}
