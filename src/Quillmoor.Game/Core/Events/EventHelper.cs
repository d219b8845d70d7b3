namespace Quillmoor.Core;

/// <summary>Calls callbacks that may not be set.</summary>
public static class EventHelper
{
    /// <summary>Calls the callback when one is set, and does nothing when none is. What the callback throws reaches the caller.</summary>
    public static void SafeCall(this Action? callback) => callback?.Invoke();

    /// <inheritdoc cref="SafeCall(Action?)"/>
    public static void SafeCall<T>(this Action<T>? callback, T argument) => callback?.Invoke(argument);

    /// <inheritdoc cref="SafeCall(Action?)"/>
    public static void SafeCall<T1, T2>(this Action<T1, T2>? callback, T1 first, T2 second) => callback?.Invoke(first, second);

    /// <summary>Calls a one-shot callback, logs what it throws, and then clears the variable.</summary>
    public static void SafeCallAndRemove(ref Action? callback)
    {
        Log.Guard(callback);
        callback = null;
    }

    /// <inheritdoc cref="SafeCallAndRemove(ref Action?)"/>
    public static void SafeCallAndRemove<T>(ref Action<T>? callback, T argument)
    {
        if (callback is { } call)
            Log.Guard(() => call(argument));
        callback = null;
    }
}
