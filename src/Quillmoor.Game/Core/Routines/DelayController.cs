namespace Quillmoor.Core;

/// <summary>The host of the work that ends with the current scene: <see cref="Later.ForScene(float, Action?)"/>.</summary>
public sealed class DelayController : SimpleMonoSingleton<DelayController>
{
    public static Routine After(float seconds, Action? action) => Later.ForScene(seconds, action);

    public static Routine AfterUpdate(Action? action) => Later.ForScene(Wait.NextFrame, action);
}
