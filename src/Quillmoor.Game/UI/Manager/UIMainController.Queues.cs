namespace Quillmoor.UI;

// The active windows, whose top one gets the back key, and the windows that wait for a free screen.
public sealed partial class UIMainController
{
    /// <summary>Windows that hold up queued popups until they are fully closed, although they are HUD-like.</summary>
    private static readonly string[] StoryWindows =
        [UIConstants.WINDOW_PLAY_VIDEO_INTRO, UIConstants.WINDOW_GAME_FUE, UIConstants.WINDOW_CHARACTER_DIALOGUE];

    private readonly List<UIBaseWindow> _activeWindowsQueue = [];
    private Queue<UIBaseWindow> _toOpenWindowsQueue = [];

    /// <summary>Whether only the HUD is on screen, with no video, tutorial or dialogue over it.</summary>
    public static bool CanSafelyOpenPopup() =>
        Instance.OpenedWindows.TrueForAll(window => window.IsPreventWindowEscapeEnabled)
        && StoryWindows.All(id => Instance.FindWindow(id)?.IsWindowCompletelyClosed() ?? true);

    /// <summary>Puts a window on top of the active list.</summary>
    public void AddWindowToQueue(UIBaseWindow window)
    {
        _activeWindowsQueue.Remove(window);
        _activeWindowsQueue.Add(window);
    }

    /// <summary>Takes a window off the active list. If that frees the screen, a waiting window opens a moment later.</summary>
    public void RemoveWindowFromQueue(UIBaseWindow window)
    {
        _activeWindowsQueue.RemoveAll(listed => listed == window || listed.IsDestroyed);
        if (_activeWindowsQueue.Count == 0)
            Later.ForRun(UIConstants.QUEUE_OPEN_DELAY, TryOpenWindowFromOpenQueue);
    }

    /// <summary>Drops the waiting windows of a class.</summary>
    public void RemoveWindowFromQueue<T>() => _toOpenWindowsQueue = new(_toOpenWindowsQueue.Where(window => window is not T));

    /// <summary>Opens a window after the active ones. With none active it opens now, or never if a story window is in the way.</summary>
    public void OpenInQueue(UIBaseWindow window)
    {
        if (_activeWindowsQueue.Count > 0)
        {
            if (!_toOpenWindowsQueue.Contains(window))
                _toOpenWindowsQueue.Enqueue(window);
            return;
        }

        DebugHelper.Log($"[WINDOWS QUEUE TEST] window try open becouse first: {window.Name}", DebugLogType.UI);
        if (CanSafelyOpenPopup())
            window.OpenWindow();
    }

    public void TryOpenWindowFromOpenQueue()
    {
        // Windows that were destroyed while they waited are passed over.
        while (_activeWindowsQueue.Count == 0 && _toOpenWindowsQueue.Count > 0 && CanSafelyOpenPopup())
        {
            if (_toOpenWindowsQueue.Dequeue().OrNull() is not { } next)
                continue;

            next.OpenWindow();
            return;
        }
    }

    /// <summary>Whether the window waits in the open queue.</summary>
    public bool IsWaitingToOpen(UIBaseWindow window) => _toOpenWindowsQueue.Contains(window);

    public void ClearWindowsQueue() => _toOpenWindowsQueue.Clear();

    public List<UIBaseWindow> DebugGetActiveWindows() => _activeWindowsQueue;

    /// <summary>Closes the active windows from the top down, unless the map tutorial is among them.</summary>
    public void AutoCloseAllWindow()
    {
        if (_activeWindowsQueue.Exists(window => window.nameId == UIConstants.WINDOW_GAME_FUE))
            return;

        foreach (var window in Enumerable.Reverse(_activeWindowsQueue).ToArray())
        {
            window.CloseWindow();
            DebugHelper.Log($"[MainController.AutoCloseAllWindow] closeWindow: {window.nameId}", DebugLogType.Info);
        }

        _activeWindowsQueue.Clear();
    }

    internal bool IsInActiveList(UIBaseWindow window) => _activeWindowsQueue.Contains(window);
}
