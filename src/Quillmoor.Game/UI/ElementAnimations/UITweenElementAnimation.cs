namespace Quillmoor.UI;

/// <summary>Plays, by their id, the tweens that a template puts on some objects.</summary>
public sealed class UITweenElementAnimation : Component
{
    public SceneObject[] goTargets = [];

    private List<TweenPlayer>? _tweenAnimations;

    private List<TweenPlayer> Players => _tweenAnimations ??= [.. goTargets.SelectMany(target => target.GetAll<TweenPlayer>())];

    public void PlayAnimation(string animName) => Players.FindAll(player => player.Id == animName).ForEach(player => player.Restart());

    public bool IsAnimationPlaying(string animName) => Players.Exists(player => player.Id == animName && player.IsPlaying);
}
