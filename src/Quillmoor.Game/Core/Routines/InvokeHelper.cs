namespace Quillmoor.Core;

/// <summary>
/// Deferred work that outlives its requester: the routines run on one host kept across scene loads, so they end only when they are
/// done. Work tied to a component uses <see cref="Extensions.After"/> on that component instead.
/// </summary>
public sealed class InvokeHelper : MonoSingleton<InvokeHelper>
{
    public static void Invoke(IEnumerator<Wait> routine) => CreateInstance(keepAcrossScenes: true).StartRoutine(routine);

    public static void Invoke(Action? action, float time) => Invoke(Extensions.DelayedActionRoutine(time, action));

    public static void Invoke(Action? action, Wait wait) => Invoke(Extensions.WaitThenCall(wait, action));

    public static void Invoke<T>(Action<T>? action, T argument, float time) => Invoke(action, argument, Wait.Seconds(time));

    public static void Invoke<T>(Action<T>? action, T argument, Wait wait) => Invoke(() => action.SafeCall(argument), wait);

    /// <summary>Starts the routine, as <see cref="Invoke(IEnumerator{Wait})"/> does.</summary>
    public static void InvokeRoutine(IEnumerator<Wait> routine) => Invoke(routine);

    /// <summary>Builds the routine without starting it, as <see cref="Extensions.DelayedActionRoutine"/> does.</summary>
    public static IEnumerator<Wait> InvokeRoutine(Action? action, float time) => Extensions.DelayedActionRoutine(time, action);

    /// <summary>Builds the routine without starting it.</summary>
    public static IEnumerator<Wait> InvokeRoutine(Action? action, Wait wait) => Extensions.WaitThenCall(wait, action);
}
