namespace Quillmoor.Engine.Scenes;

/// <summary>A scene's loading or unloading, which takes place at the beginning of a later frame.</summary>
[NotCopied]
public sealed class SceneChange(Action apply) : IWaitable
{
    /// <summary>Where <see cref="Progress"/> rests while activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    /// <summary>Clear it right after asking for the change to hold the change back.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    /// <summary>Set once the new scene's objects have woken and had their first-frame call.</summary>
    public bool IsDone { get; private set; }

    internal void Advance()
    {
        Progress = ReadyProgress;
        if (!AllowActivation)
            return;

        Log.Guard(apply);
        Progress = 1;
        IsDone = true;
    }
}
