namespace Quillmoor.UI;

/// <summary>Opens and closes a window with the tweens named "open" and "close" that its template puts on some of its objects.</summary>
public sealed class UITweenWindowAnimation : UIBaseWindowAnimation
{
    public const string OPEN_ANIMATION_NAME = "open";
    public const string CLOSE_ANIMATION_NAME = "close";

    public SceneObject[] goTargets = [];

    private List<TweenPlayer>? _tweenAnimations;

    /// <summary>Collected on first use, as the window asks for them before this component wakes.</summary>
    private List<TweenPlayer> Players => _tweenAnimations ??= [.. goTargets.SelectMany(target => target.GetAll<TweenPlayer>())];

    public override void PlayOpenAnimation()
    {
        Restart(OPEN_ANIMATION_NAME);
        PlayOpenAudio();
    }

    public override void PlayCloseAnimation()
    {
        Restart(CLOSE_ANIMATION_NAME);
        PlayCloseAudio();
    }

    public override void UpdateAnimation()
    {
        // Tweens advance by themselves.
    }

    public override bool IsAnimationPlaying() => Players.Exists(static player => player.IsPlaying);

    public override void HideImmediately()
    {
        foreach (var player in Players)
            player.Tween?.Complete(withCallbacks: player.Id == CLOSE_ANIMATION_NAME);
    }

    public override void StopAnimation() => Players.ForEach(static player => player.Tween?.Complete(withCallbacks: false));

    public override void SetDelay(float delay) => Players.ForEach(player => player.Delay = delay);

    private void Restart(string id) => Players.FindAll(player => player.Id == id).ForEach(static player => player.Restart());
}
