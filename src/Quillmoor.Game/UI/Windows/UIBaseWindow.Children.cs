namespace Quillmoor.UI;

// The windows and popups that a window holds.
public partial class UIBaseWindow
{
    public UIBaseWindow? ParentWindow;

    /// <summary>Where child windows go; without it the window takes none.</summary>
    public LayoutRect? ContainerForChilds;

    /// <summary>Where child popups go; without it the window takes none.</summary>
    public LayoutRect? ContainerForPopups;

    public UIBaseWindow[] windowsToPreload = [];
    public UIBaseWindow[] popupsToPreload = [];

    /// <summary>Places, found by their names, where live events attach their panels.</summary>
    public List<LayoutRect> AdditionalRoots = [];

    private readonly OrderedDictionary<string, UIBaseWindow> _childWindows = [];
    private readonly List<UIBaseWindow> _childPopups = [];

    public void SwitchChildWindow(string nameId) => SwitchAndGetChildWindow(nameId);

    /// <summary>Opens one child window and closes all the others, as tabs do.</summary>
    public UIBaseWindow? SwitchAndGetChildWindow(string nameId)
    {
        foreach (var (id, child) in _childWindows.ToArray())
        {
            if (id == nameId)
                child.OpenWindow();
            else
                child.CloseWindow();
        }

        return _childWindows.GetValueOrDefault(nameId);
    }

    public void SwitchWindow(string nameId) => SwitchAndGetWindow(nameId);

    /// <summary>Switches to a sibling or, without a parent, to a child.</summary>
    public UIBaseWindow? SwitchAndGetWindow(string nameId) => (ParentWindow.OrNull() ?? this).SwitchAndGetChildWindow(nameId);

    public UIBaseWindow? AddChildWindow(UIBaseWindow template)
    {
        if (ContainerForChilds == null)
        {
            UIMainController.ReportInDebug("[UIBaseWindow.AddChildWindow] ContainerForChilds == null");
            return null;
        }

        var child = Manager.LoadWindowInto(template, ContainerForChilds);
        _childWindows[child.nameId] = child;
        child.ParentWindow = this;
        if (child.orderInParent >= 0)
            ApplyOrder(_childWindows.Values);
        return child;
    }

    public UIBaseWindow? AddChildPopup(UIBaseWindow template)
    {
        if (ContainerForPopups == null)
        {
            UIMainController.ReportInDebug("[UIBaseWindow.AddChildPopup] ContainerForPopups == null");
            return null;
        }

        var child = Manager.LoadWindowInto(template, ContainerForPopups);
        _childPopups.Add(child);
        if (child.orderInParent >= 0)
            ApplyOrder(_childPopups);
        return child;
    }

    /// <summary>Attaches a panel to the one of <see cref="AdditionalRoots"/> that bears a name.</summary>
    public T? AddChildWindow<T>(T window, string rootId, int sibling, bool active) where T : UIBaseWindow =>
        AddChildWindow(window, AdditionalRoots.Find(root => root.Name == rootId), sibling, active);

    /// <summary>Attaches a copy of a panel, unless one with its id exists already.</summary>
    public T? AddChildWindow<T>(T window, LayoutRect? root, int sibling, bool active) where T : UIBaseWindow
    {
        if (root == null)
            return null;
        if (Manager.FindWindow(window.nameId) is T existing)
            return existing;

        var child = window.InstantiateClone(root, (InstantiateExtension.Sibling)sibling, active);
        child.ParentWindow = this;
        _childPopups.Add(child);
        Manager.AddWindow(child);
        return child;
    }

    public T? GetChildWindow<T>(string id) where T : UIBaseWindow => _childPopups.OfType<T>().FirstOrDefault(child => child.nameId == id);

    public void RemoveChildWindow(UIBaseWindow? childWindow)
    {
        if (childWindow == null)
            return;

        _childPopups.Remove(childWindow);
        Manager.RemoveWindow(childWindow);
    }

    public void DestroyWindow()
    {
        foreach (var child in _childWindows.Values.Concat(_childPopups).ToArray())
            Manager.RemoveWindow(child);
        SceneObject.Destroy();
    }

    /// <summary>Unordered windows keep their places, but still count.</summary>
    private static void ApplyOrder(IEnumerable<UIBaseWindow> children)
    {
        foreach (var (index, child) in children.OrderBy(child => child.orderInParent).Index())
        {
            if (child.orderInParent >= 0)
                child.Transform.SiblingIndex = index;
        }
    }

    private void PreloadChildren()
    {
        if (ContainerForChilds != null)
        {
            foreach (var template in windowsToPreload)
                Manager.LoadWindowInto(template, ContainerForChilds);
            foreach (var child in ContainerForChilds.Children.Select(child => child.SceneObject.Get<UIBaseWindow>()).OfType<UIBaseWindow>())
                Adopt(child);
        }

        if (ContainerForPopups != null)
        {
            foreach (var template in popupsToPreload)
                AddChildPopup(template);
        }
    }

    private void Adopt(UIBaseWindow child)
    {
        if (!_childWindows.TryAdd(child.nameId, child))
            UIMainController.ReportInDebug($"childWindow already exsist: {child.nameId} is equal: {_childWindows[child.nameId] == child}");
        child.ParentWindow = this;
    }
}
