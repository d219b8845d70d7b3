namespace Quillmoor.UI;

/// <summary>The base of every screen, panel and popup: its four states, its place in the manager's active list, and the back key.</summary>
public partial class UIBaseWindow : Component
{
    /// <summary>The <see cref="parentNameId"/> of a top-level window.</summary>
    public const string WindowsRootId = "windowsRoot";

    public string nameId = "";

    /// <summary>Where the manager attaches the window: nowhere if empty, <see cref="WindowsRootId"/>, or another window's id.</summary>
    public string parentNameId = "";

    /// <summary>The order among the parent's children; a negative one leaves the window where it was attached.</summary>
    public int orderInParent = -1;

    /// <summary>Attaches the window to its parent as a popup, whatever its class.</summary>
    public bool popupBehaviour;

    /// <summary>A template stored as open comes up open; any other comes up hidden.</summary>
    public WindowState CurrentState;

    /// <summary>What the back key closes before the window itself.</summary>
    public ChildPanelInfo[] childPanels = [];

    public UIBaseWindowAnimation? windowAnimation;
    public UIAssetReferences? assetReferences;
    public bool cannotBeClosed;

    /// <summary>Swallows taps while the window animates, and while it settles.</summary>
    public SceneObject? blockRayCast;

    /// <summary>
    /// How long the window goes on swallowing taps once it has opened. A window that the game opens by itself while the player is
    /// tapping, and that sells something, waits so that a tap meant for what lay there before cannot buy.
    /// </summary>
    public float settleSeconds;

    /// <summary>How long taps still wait once what moved inside an open window has come to rest.</summary>
    public const float SettleAfterMoveSeconds = 0.5f;

    private bool _preventWindowEscape;
    [NotCopied] private bool _wakingToOpen;
    [NotCopied] private bool _settling;
    [NotCopied] private int _openings;
    [NotCopied] private int _moves;

    public enum WindowState
    {
        Open,
        Closed,
        CloseAnimation,
        OpenAnimation,
    }

    public event Action<WindowState>? OnCurrentWindowState;

    /// <summary>Raised when an opening starts, also on a window that is open already.</summary>
    public event Action? OnWindowOpen;

    /// <summary>Raised when a closing starts, also on a window that is closed already.</summary>
    public event Action? OnWindowClosed;

    public event Action<Action?>? OnTryCloseWindowByEscapeButton;

    public WindowState CurrentWindowState
    {
        get => CurrentState;
        set
        {
            if (CurrentState == value)
                return;

            CurrentState = value;
            OnCurrentWindowState?.Invoke(value);
        }
    }

    /// <summary>Whether the window stays out of the active list, as a HUD does: it gets no back key and holds up no queued popup.</summary>
    public bool IsPreventWindowEscapeEnabled => _preventWindowEscape;

    internal bool IsAnimating => CurrentState is WindowState.OpenAnimation or WindowState.CloseAnimation;

    private static UIMainController Manager => UIMainController.Instance;

    public virtual void OpenWindow()
    {
        if (!_preventWindowEscape)
            Manager.AddWindowToQueue(this);

        // A window that was made asleep wakes here, and must not hide itself as a closed window does when it is made.
        _wakingToOpen = true;
        try
        {
            if (Manager.animationController != null)
            {
                Manager.animationController.PlayOpenAnimation(this);
            }
            else
            {
                SceneObject.SetActive(true);
                SwitchState(WindowState.Open);
            }
        }
        finally
        {
            _wakingToOpen = false;
        }

        assetReferences.OrNull()?.LoadAssets();
        OnWindowOpen?.Invoke();
    }

    /// <summary>For windows that open with data; the others ignore the call.</summary>
    public virtual void OpenWindow(object? paramsData)
    {
    }

    /// <summary>Opens the window once the screen is free.</summary>
    public virtual void OpenWindowInQueue() => Manager.OpenInQueue(this);

    public virtual void CloseWindow()
    {
        if (cannotBeClosed)
            return;

        if (Manager.animationController != null)
            Manager.animationController.PlayCloseAnimation(this);
        else
            HideWindowImmediately();

        DebugHelper.Log($"[CloseWindow] end.  window: {nameId}", DebugLogType.Info);
        OnWindowClosed?.Invoke();
    }

    public virtual void TryCloseWindowByEscapeButton()
    {
        var shown = Array.Find(childPanels, static info => info.Panel != null && info.Panel.IsActiveSelf);
        if (shown is not null)
            shown.GoBack();
        else if (this is UIMatch3FUEWindow && BackKey.IsLevelTutorialRunning)
            return;
        else
            CloseWindow();

        OnClickEscapeButton(null);
    }

    public virtual void HideWindowImmediately()
    {
        Manager.animationController.OrNull()?.HideImmediately(this);
        SwitchState(WindowState.Closed);
        SceneObject.SetActive(false);
    }

    public virtual bool IsWindowVisible() => CurrentState is WindowState.Open or WindowState.OpenAnimation;

    public virtual void ReceiveUIEvents(UIEventsArgs args)
    {
    }

    public virtual void RefreshState(bool forseDisable = false)
    {
    }

    public virtual void SetActiveBlockRayCast(bool value) => blockRayCast.OrNull()?.SetActive(value);

    public bool IsWindowCompletelyOpen() => CurrentState == WindowState.Open;

    public bool IsWindowCompletelyClosed() => CurrentState == WindowState.Closed;

    public void PreventWindowEscape(bool value) => _preventWindowEscape = value;

    public void BringToTheForeground() => Transform.MoveToLast();

    public void SwitchState(WindowState state)
    {
        var settles = state == WindowState.Open && CurrentState != WindowState.Open && settleSeconds > 0;
        CurrentWindowState = state;

        // A window can be made HUD-like while it is listed, and must still leave the list.
        if (CurrentState == WindowState.Closed && (Manager.IsInActiveList(this) || (!_preventWindowEscape && SceneObject.IsActiveSelf)))
            Manager.RemoveWindowFromQueue(this);

        _settling &= CurrentState == WindowState.Open;
        if (CurrentState == WindowState.Closed)
            _moves = 0;
        if (settles)
            StartRoutine(Settle(++_openings, settleSeconds));
        SetActiveBlockRayCast(IsTakingNoTaps);
    }

    /// <summary>
    /// Swallows taps while something inside the window moves, such as a list whose row goes away: the window's own opening ending
    /// meanwhile does not let them through.
    /// </summary>
    public void BeginMove()
    {
        _moves++;
        SetActiveBlockRayCast(true);
    }

    /// <summary>
    /// Ends a <see cref="BeginMove"/>. Once nothing moves, an open window goes on swallowing taps for a moment, so that a tap aimed
    /// at a row before it moved cannot land on the row that came under the finger.
    /// </summary>
    public void EndMove()
    {
        if (_moves == 0 || --_moves > 0)
            return;

        if (CurrentState is WindowState.Open or WindowState.OpenAnimation)
            StartRoutine(Settle(++_openings, SettleAfterMoveSeconds));
        SetActiveBlockRayCast(IsTakingNoTaps);
    }

    private bool IsTakingNoTaps => IsAnimating || _settling || _moves > 0;

    private IEnumerator<Wait> Settle(int opening, float seconds)
    {
        _settling = true;
        try
        {
            yield return Wait.UnscaledSeconds(seconds);
        }
        finally
        {
            // A later opening or move settles by itself; a close has already let go.
            if (opening == _openings)
            {
                _settling = false;
                SetActiveBlockRayCast(IsTakingNoTaps);
            }
        }
    }

    protected override void OnWake() => CreateWindow();

    /// <summary>Runs once, when the window is made. An override does its own set-up and then runs this.</summary>
    protected virtual void CreateWindow()
    {
        PreloadChildren();
        if (CurrentState == WindowState.Open)
            OpenWindow();
        else if (!_wakingToOpen)
            HideWindowImmediately();
    }

    protected void OnClickEscapeButton(Action? action) => OnTryCloseWindowByEscapeButton?.Invoke(action);

    /// <summary>A sub-panel of a window, and what the back key shows in its place.</summary>
    public sealed class ChildPanelInfo(SceneObject? panel, SceneObject? parentObject)
    {
        public SceneObject? Panel = panel;
        public SceneObject? ParentObject = parentObject;

        internal void GoBack()
        {
            if (Panel == null || ParentObject == null)
                return;

            Panel.SetActive(false);
            ParentObject.SetActive(true);
        }
    }
}
