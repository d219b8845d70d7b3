namespace Quillmoor.Core;

/// <summary>Runs deferred work that ends with the current scene.</summary>
public sealed class DelayController : SimpleMonoSingleton<DelayController>
{
    public static Routine After(float seconds, Action? action) => Extensions.After(Instance, seconds, action);

    public static Routine AfterUpdate(Action? action) => Extensions.AfterUpdate(Instance, action);
}
