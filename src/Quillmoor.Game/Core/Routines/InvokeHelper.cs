namespace Quillmoor.Core;

/// <summary>Runs deferred work that must outlive its requester, and scene loads too.</summary>
public sealed class InvokeHelper : MonoSingleton<InvokeHelper>
{
    public static void Invoke(IEnumerator<Wait> routine) => CreateInstance(keepAcrossScenes: true).StartRoutine(routine);

    public static void Invoke(Action? action, float time) => Invoke(InvokeRoutine(action, time));

    public static void Invoke(Action? action, Wait wait) => Invoke(InvokeRoutine(action, wait));

    public static void Invoke<T>(Action<T>? action, T argument, float time) => Invoke(action, argument, Wait.Seconds(time));

    public static void Invoke<T>(Action<T>? action, T argument, Wait wait) => Invoke(() => action.SafeCall(argument), wait);

    public static void InvokeRoutine(IEnumerator<Wait> routine) => Invoke(routine);

    /// <summary>Builds the routine without starting it.</summary>
    public static IEnumerator<Wait> InvokeRoutine(Action? action, float time) => InvokeRoutine(action, Wait.Seconds(time));

    /// <summary>Builds the routine without starting it.</summary>
    public static IEnumerator<Wait> InvokeRoutine(Action? action, Wait wait)
    {
        yield return wait;
        action.SafeCall();
    }
}
