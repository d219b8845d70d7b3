namespace Quillmoor.Core;

/// <summary>
/// The host of the work that outlives its requester and scene loads, kept across them: <see cref="Later.ForRun(float, Action?)"/>.
/// </summary>
public sealed class InvokeHelper : MonoSingleton<InvokeHelper>
{
    public static void Invoke(IEnumerator<Wait> routine) => Later.ForRun(routine);

    public static void Invoke(Action? action, float time) => Later.ForRun(time, action);

    public static void Invoke(Action? action, Wait wait) => Later.ForRun(wait, action);

    public static void Invoke<T>(Action<T>? action, T argument, float time) => Later.ForRun(time, () => action.SafeCall(argument));

    public static void Invoke<T>(Action<T>? action, T argument, Wait wait) => Later.ForRun(wait, () => action.SafeCall(argument));

    /// <summary>Starts the routine, as <see cref="Invoke(IEnumerator{Wait})"/> does.</summary>
    public static void InvokeRoutine(IEnumerator<Wait> routine) => Later.ForRun(routine);

    /// <summary>Builds the routine without starting it, as <see cref="Extensions.DelayedActionRoutine"/> does.</summary>
    public static IEnumerator<Wait> InvokeRoutine(Action? action, float time) => Extensions.DelayedActionRoutine(time, action);

    /// <summary>Builds the routine without starting it.</summary>
    public static IEnumerator<Wait> InvokeRoutine(Action? action, Wait wait) => Extensions.WaitThenCall(wait, action);
}
