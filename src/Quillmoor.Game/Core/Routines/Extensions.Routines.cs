namespace Quillmoor.Core;

public static partial class Extensions
{
    /// <summary>Runs the action after scaled seconds, unless the host is deactivated or destroyed first.</summary>
    public static Routine After(this Component host, float seconds, Action? action) => host.StartRoutine(DelayedActionRoutine(seconds, action));

    public static Routine AfterUpdate(this Component host, Action? action) => host.StartRoutine(NextUpdateRoutine(action));

    public static Routine AfterCondition(this Component host, Func<bool> condition, Action? action) =>
        host.StartRoutine(PostConditionActionRoutine(condition, action));

    /// <summary>After the delay, runs the action <paramref name="n"/> times, each after the interval.</summary>
    public static Routine LoopRoutine(this Component host, Action? action, float interval, int n, float delay = 0) =>
        host.StartRoutine(LoopRoutine(action, interval, n, delay));

    public static IEnumerator<Wait> DelayedActionRoutine(float seconds, Action? action) => InvokeHelper.InvokeRoutine(action, seconds);

    public static IEnumerator<Wait> NextUpdateRoutine(Action? action) => InvokeHelper.InvokeRoutine(action, Wait.NextFrame);

    public static IEnumerator<Wait> PostConditionActionRoutine(Func<bool> condition, Action? action) =>
        InvokeHelper.InvokeRoutine(action, Wait.Until(condition));

    public static IEnumerator<Wait> LoopRoutine(Action? action, float interval, int n, float delay)
    {
        yield return Wait.Seconds(delay);
        for (var i = 0; i < n; i++)
        {
            yield return Wait.Seconds(interval);
            action.SafeCall();
        }
    }
}
