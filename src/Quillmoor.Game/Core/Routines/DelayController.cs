namespace Quillmoor.Core;

/// <summary>Deferred work that ends with the current scene: <see cref="Extensions.After"/> on a host that the next scene load destroys.</summary>
public sealed class DelayController : SimpleMonoSingleton<DelayController>
{
    public static Routine After(float seconds, Action? action) => Extensions.After(Instance, seconds, action);

    public static Routine AfterUpdate(Action? action) => Extensions.AfterUpdate(Instance, action);
}
