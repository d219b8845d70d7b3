namespace Quillmoor.Core;

/// <summary>
/// The game's one way to defer work, named by what ends it. <see cref="WhileActive(Component, float, Action?)"/> is the default;
/// the older names (<see cref="Extensions.After"/> and its kin, <see cref="InvokeHelper"/>, <see cref="DelayController"/>) are
/// faces over these.
/// </summary>
public static class Later
{
    /// <summary>Runs the action after scaled seconds, unless the host's object is switched off or the host destroyed first.</summary>
    public static Routine WhileActive(Component host, float seconds, Action? action) => WhileActive(host, Wait.Seconds(seconds), action);

    /// <summary>Runs the action once the wait is over (<see cref="Wait.NextFrame"/>, <see cref="Wait.Until"/>…), under the same terms.</summary>
    public static Routine WhileActive(Component host, Wait wait, Action? action) => host.StartRoutine(Extensions.WaitThenCall(wait, action));

    /// <summary>
    /// Runs the action after scaled seconds even if the host's object is switched off by then, as a window that has closed is:
    /// only the host's destruction ends it. The host's <c>CancelCalls</c> takes it back.
    /// </summary>
    public static void UntilDestroyed(Component host, float seconds, Action action)
    {
#pragma warning disable RS0030 // the one call of the engine's delayed calls
        host.CallLater(seconds, action);
#pragma warning restore RS0030
    }

    /// <summary>Runs the action after scaled seconds unless the scene current now is unloaded first.</summary>
    public static Routine ForScene(float seconds, Action? action) => ForScene(Wait.Seconds(seconds), action);

    public static Routine ForScene(Wait wait, Action? action) => WhileActive(DelayController.Instance, wait, action);

    /// <summary>Runs the action after scaled seconds, whatever happens to its requester and to the scenes meanwhile.</summary>
    public static void ForRun(float seconds, Action? action) => ForRun(Wait.Seconds(seconds), action);

    public static void ForRun(Wait wait, Action? action) => ForRun(Extensions.WaitThenCall(wait, action));

    /// <summary>Runs the routine to its end, whatever happens to its requester and to the scenes meanwhile.</summary>
    public static void ForRun(IEnumerator<Wait> steps) => InvokeHelper.CreateInstance(keepAcrossScenes: true).StartRoutine(steps);
}
