namespace Quillmoor.Core;

/// <summary>
/// Deferred work that ends with its host, as <see cref="Later.WhileActive(Component, float, Action?)"/>, under older names; and
/// the builders of the routines behind every deferral, which start nothing themselves.
/// </summary>
public static partial class Extensions
{
    /// <summary>Runs the action after scaled seconds, unless the host is deactivated or destroyed first.</summary>
    public static Routine After(this Component host, float seconds, Action? action) => Later.WhileActive(host, seconds, action);

    public static Routine AfterUpdate(this Component host, Action? action) => Later.WhileActive(host, Wait.NextFrame, action);

    public static Routine AfterCondition(this Component host, Func<bool> condition, Action? action) =>
        Later.WhileActive(host, Wait.Until(condition), action);

    /// <summary>After the delay, runs the action <paramref name="n"/> times, each after the interval.</summary>
    public static Routine LoopRoutine(this Component host, Action? action, float interval, int n, float delay = 0) =>
        host.StartRoutine(LoopRoutine(action, interval, n, delay));

    public static IEnumerator<Wait> DelayedActionRoutine(float seconds, Action? action) => WaitThenCall(Wait.Seconds(seconds), action);

    public static IEnumerator<Wait> NextUpdateRoutine(Action? action) => WaitThenCall(Wait.NextFrame, action);

    public static IEnumerator<Wait> PostConditionActionRoutine(Func<bool> condition, Action? action) => WaitThenCall(Wait.Until(condition), action);

    public static IEnumerator<Wait> LoopRoutine(Action? action, float interval, int n, float delay)
    {
        yield return Wait.Seconds(delay);
        for (var i = 0; i < n; i++)
        {
            yield return Wait.Seconds(interval);
            action.SafeCall();
        }
    }

    /// <summary>The one routine behind every deferred call: the wait, then the action if there is one.</summary>
    internal static IEnumerator<Wait> WaitThenCall(Wait wait, Action? action)
    {
        yield return wait;
        action.SafeCall();
    }
}
