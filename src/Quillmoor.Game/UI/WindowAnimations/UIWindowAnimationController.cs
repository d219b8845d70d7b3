/*
 * Polls a list of windows in mid-animation, since an animation reports its end through
 * IsAnimationPlaying alone. The two Play methods settle a window without an animation at once;
 * otherwise they call Begin, which sets the state and lists the window, and then start the
 * animation. That order matters, as Begin stops whatever ran before. OnFrame passes the listed
 * windows to Watch, which turns OpenAnimation into Open and CloseAnimation into Closed, and drops
 * those that no longer animate.
 */
using static Quillmoor.UI.UIBaseWindow;

namespace Quillmoor.UI;

/// <summary>Starts the windows' open and close animations, turns them around, and moves each window on when its animation ends.</summary>
public sealed class UIWindowAnimationController : Component
{
    private readonly List<UIBaseWindow> _animatedWindows = [];
    /// <summary>
    /// Windows to drop at the end of the current frame's pass; emptied there, so it carries nothing
    /// into the next frame.
    /// </summary>
    private readonly List<UIBaseWindow> _stoppedAnimations = [];

    public void PlayOpenAnimation(UIBaseWindow targetWindow)
    {
        targetWindow.SceneObject.SetActive(true);
        if (targetWindow.windowAnimation.OrNull() is not { } animation)
        {
            targetWindow.SwitchState(WindowState.Open);
            return;
        }

        if (targetWindow.CurrentState is WindowState.Open or WindowState.OpenAnimation)
            return;

        Begin(targetWindow, animation, WindowState.OpenAnimation, "Open while closing!!!");
        animation.PlayOpenAnimation();
    }

    public void PlayCloseAnimation(UIBaseWindow? targetWindow)
    {
        if (targetWindow == null)
            return;

        Trace("[PlayCloseAnimation] Start.  window: ", targetWindow);
        var state = targetWindow.CurrentState;
        if (targetWindow.windowAnimation.OrNull() is not { } animation)
        {
            // The state goes first: SwitchState looks at whether the object is still active when
            // it decides to take the window off the manager's queue.
            targetWindow.SwitchState(WindowState.Closed);
            targetWindow.SceneObject.SetActive(false);
        }
        else if (state == WindowState.Closed)
        {
            targetWindow.SceneObject.SetActive(false);
            Trace("[PlayCloseAnimation]SetActive false. window: ", targetWindow);
        }
        else if (state != WindowState.CloseAnimation)
        {
            Begin(targetWindow, animation, WindowState.CloseAnimation, "Close while opening!!!");
            animation.PlayCloseAnimation();
            if (state == WindowState.Open)
                Trace("[PlayCloseAnimation]CurrentWindowState = open. window: ", targetWindow);
        }
    }

    public void HideImmediately(UIBaseWindow targetWindow) => targetWindow.windowAnimation.OrNull()?.HideImmediately();

    public void RemoveWindowAnimation(UIBaseWindow targetWindow)
    {
        _animatedWindows.Remove(targetWindow);
        _stoppedAnimations.Remove(targetWindow);
    }

    /// <summary>Ends the animation and leaves the window in the state that it is in.</summary>
    public void ForceStopWindowAnimation(UIBaseWindow window)
    {
        // An unlisted window skips the log, but its animation is still stopped below.
        if (_animatedWindows.Contains(window))
        {
            Log.Info($"ForceStopWindowAnimation {window.SceneObject}");
            RemoveWindowAnimation(window);
        }

        window.windowAnimation.OrNull()?.StopAnimation();
    }

    protected override void OnFrame()
    {
        // By index, because a state listener may start another window's animation and so add to
        // this list, which would make a foreach throw.
        for (var i = 0; i < _animatedWindows.Count; i++)
        {
            var window = _animatedWindows[i];
            // The destroyed check comes first, so that Watch never touches a dead window.
            if (window.IsDestroyed || !Watch(window))
                _stoppedAnimations.Add(window);
        }

        foreach (var window in _stoppedAnimations)
            _animatedWindows.Remove(window);
        _stoppedAnimations.Clear();
    }

    /// <summary>Moves the window on if its animation has ended, and tells whether it needs further watching.</summary>
    private static bool Watch(UIBaseWindow window)
    {
        if (window.IsAnimating)
        {
            window.windowAnimation!.UpdateAnimation();
            if (!window.windowAnimation.IsAnimationPlaying())
                window.SwitchState(window.CurrentState == WindowState.OpenAnimation ? WindowState.Open : WindowState.Closed);
        }

        if (window.IsWindowCompletelyClosed())
            window.SceneObject.SetActive(false);

        // A listener to the state may have started the next animation already.
        return window.IsAnimating;
    }

    private static void Trace(string step, UIBaseWindow window) => DebugHelper.Log(step + window.nameId, DebugLogType.Info);

    private void Begin(UIBaseWindow window, UIBaseWindowAnimation animation, WindowState state, string turnaroundNote)
    {
        // Read before the switch, as IsAnimating would be true afterwards in any case. Opening a
        // window in CloseAnimation gives true here, so its closing tweens are stopped before the
        // caller starts the opening ones.
        var turnsAround = window.IsAnimating;
        if (turnsAround && ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info(turnaroundNote);

        window.SwitchState(state);
        if (turnsAround)
            animation.StopAnimation();

        // A window restarted during OnFrame may already be marked for dropping; without this it
        // would leave the list and its new animation would never be seen to end.
        _stoppedAnimations.Remove(window);
        if (!_animatedWindows.Contains(window))
            _animatedWindows.Add(window);
    }
}
