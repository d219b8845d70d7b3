namespace Quillmoor.UI;

/// <summary>The window manager: finds windows by id, loading each on first use, and knows which are on screen.</summary>
public sealed partial class UIMainController : MonoSingleton<UIMainController>
{
    public const string TemplatePath = "Canvas/Canvas";

    public readonly AnchorsController anchorController = new();

    /// <summary>Windows that are part of the manager's own template.</summary>
    public UIBaseWindow[] preloadedWindows = [];

    public LayoutRect windowsRoot = null!;

    /// <summary>Without it windows open and close at once.</summary>
    public UIWindowAnimationController? animationController;

    /// <summary>Where lists park their idle elements.</summary>
    public Transform poolContainer = null!;

    private readonly OrderedDictionary<string, UIBaseWindow> _dict = [];

    public static event Action<string>? OnWindowAdded;

    public static event Action<string>? OnWindowRemoved;

    /// <summary>The manager, which is made on first use and outlives scenes.</summary>
    public static new UIMainController Instance =>
        HasInstance ? MonoSingleton<UIMainController>.Instance : CreateInstance(true, Templates.Get(TemplatePath));

    /// <summary>While set, the back key does nothing.</summary>
    public bool IsEscapeBlock { get; set; }

    /// <summary>The windows that are open or opening, in the order of their registration.</summary>
    public List<UIBaseWindow> OpenedWindows =>
        [.. LiveWindows.Where(window => window.CurrentState is UIBaseWindow.WindowState.Open or UIBaseWindow.WindowState.OpenAnimation)];

    private IEnumerable<UIBaseWindow> LiveWindows => _dict.Values.Where(window => window != null);

    /// <summary>Whether a window that stacks at the given depth is open or opening; asked every frame, so it makes no list.</summary>
    public bool IsAnyOpenAt(WindowDepth depth)
    {
        foreach (var window in _dict.Values)
        {
            if (window != null && window.CurrentState is UIBaseWindow.WindowState.Open or UIBaseWindow.WindowState.OpenAnimation
                && window.SceneObject.Get<WindowStacking>()?.Depth == depth)
                return true;
        }

        return false;
    }

    /// <summary>Refreshes all localised components. Text styles go first, so that texts are set in their new fonts.</summary>
    public static void LocalizeActiveObjects()
    {
        foreach (var localized in SceneStack.FindAll<ILocalize>().OrderBy(localized => localized is not LocalizedTextStyleComponent))
            localized.OnLanguageSwitch();
    }

    /// <summary>Whether the id is registered, even if its window has been destroyed since.</summary>
    public bool HasWindow(string nameId) => _dict.ContainsKey(nameId);

    /// <summary>The registered window, if it is alive. Nothing is loaded.</summary>
    public UIBaseWindow? FindWindow(string nameId) => _dict.GetValueOrDefault(nameId).OrNull();

    public UIBaseWindow? GetWindow(string nameId) => GetWindowOrLoadByTemplate(nameId, null);

    public T? GetWindow<T>(string nameId) where T : UIBaseWindow => GetWindow(nameId) as T;

    /// <summary>One of the game's own windows, whose absence would be a fault.</summary>
    public T RequireWindow<T>(string nameId) where T : UIBaseWindow =>
        GetWindow<T>(nameId) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} with the id \"{nameId}\".");

    public UIBaseWindow? GetWindowOrLoadByTemplate(string nameId, LayoutRect? windowParent)
    {
        if (FindWindow(nameId) is { } window)
            return window;

        var template = Templates.Find(UIConstants.WindowsPath + nameId)?.Get<UIBaseWindow>();
        if (template == null || template.nameId != nameId)
        {
            Log.Error($"[UIMainController.GetWindowOrLoadByTemplate] Cant find window and template: {nameId}");
            return null;
        }

        return windowParent != null || template.parentNameId.Length == 0 ? Create(template, windowParent) : CreateUnderItsParent(template);
    }

    public UIBaseWindow LoadWindowByTemplate(UIBaseWindow templateComponent, bool attachToUIRoot) =>
        FindDuplicate(templateComponent) ?? Create(templateComponent, attachToUIRoot ? windowsRoot : null);

    public void AddWindow(UIBaseWindow? window)
    {
        if (window == null)
            return;

        _dict[window.nameId] = window;
        OnWindowAdded?.Invoke(window.nameId);
    }

    /// <summary>Unregisters a window and destroys it, with its children.</summary>
    public void RemoveWindow(UIBaseWindow window)
    {
        OnWindowRemoved?.Invoke(window.nameId);
        _dict.Remove(window.nameId);
        animationController.OrNull()?.RemoveWindowAnimation(window);
        RemoveWindowFromQueue(window);
        window.DestroyWindow();
    }

    public void NotifyActiveWindows(UIEventsArgs args)
    {
        // A window may load others in answer, so the registry is walked in a copy.
        foreach (var window in LiveWindows.ToArray())
        {
            if (window.IsWindowVisible())
                window.ReceiveUIEvents(args);
        }
    }

    internal static void ReportInDebug(string error)
    {
        if (ResourceManager.GetGeneralSettings().DebugMode2)
            Log.Error(error);
    }

    /// <summary>Loads a child straight into its container, so that it wakes at its true size.</summary>
    internal UIBaseWindow LoadWindowInto(UIBaseWindow template, LayoutRect container)
    {
        // A child that was asked for before its parent existed stands alone until the parent takes it in: no duplicate.
        var window = (FindWindow(template.nameId) is { Transform.Parent: null } early ? early : FindDuplicate(template))
            ?? Create(template, container.SceneObject.IsActive ? container : windowsRoot);

        // Under a hidden container a copy would sleep, and miss its creation step until it is first shown.
        window.Transform.SetParent(container, keepWorldPlacement: false);
        return window;
    }

    protected override void Init()
    {
        IsEscapeBlock = true;
        foreach (var window in preloadedWindows)
            AddWindow(window);
    }

    protected override void OnFrame()
    {
        if (DebugKeys.WentDown(DebugKeys.TestInput))
            EventBusCommon.Publish(new EventTestInput());
        if (Keyboard.WentDown(Key.Escape) && !IsEscapeBlock)
            BackKey.Route(this, _activeWindowsQueue.LastOrDefault(window => window != null));
    }

    private UIBaseWindow? FindDuplicate(UIBaseWindow template)
    {
        if (!_dict.TryGetValue(template.nameId, out var registered))
            return null;

        if (registered.IsDestroyed)
            RemoveWindow(registered);
        else
            Log.Error($"Window with name: {template.nameId} already exists");
        return registered.OrNull();
    }

    private UIBaseWindow? CreateUnderItsParent(UIBaseWindow template)
    {
        const string source = "[UIMainController.GetWindowOrLoadByTemplate]";
        var parentId = template.parentNameId;
        if (parentId == UIBaseWindow.WindowsRootId)
            return Create(template, windowsRoot);
        if (FindWindow(parentId) is { } parent)
            return template.popupBehaviour || template is UIPopupWindow ? parent.AddChildPopup(template) : parent.AddChildWindow(template);

        if (HasWindow(parentId))
        {
            ReportInDebug($"{source} Parent window {parentId} is missing, cant add window {template.nameId}");
            return null;
        }

        ReportInDebug($"{source} Cant find parent window {parentId} for {template.nameId}");
        return Create(template, null);
    }

    private UIBaseWindow Create(UIBaseWindow template, Transform? parent)
    {
        var window = template.Copy(parent);
        AddWindow(window);
        return window;
    }
}
