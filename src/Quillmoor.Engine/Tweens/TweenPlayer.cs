namespace Quillmoor.Engine.Tweens;

/// <summary>A tween that a template describes on an object, under an id by which code plays it.</summary>
/// <param name="id">Several players may share it, to be played together.</param>
/// <param name="make">Starts the tween on the object that it is given. It must not be a closure.</param>
public sealed class TweenPlayer(string id, Func<SceneObject, Tween> make) : Component
{
    public string Id => id;

    /// <summary>Seconds that each run waits before it starts, on top of the tween's own delay.</summary>
    public float Delay { get; set; }

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>The latest run, if there has been one.</summary>
    public Tween? Tween { get; private set; }

    public bool IsPlaying => Tween is { IsPlaying: true };

    /// <summary>Plays from the beginning, in place of any run that is under way.</summary>
    public void Restart()
    {
        Tween?.Kill();
        Tween = make(SceneObject);
        Tween.Delay += Delay;
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Restart();
    }
}
