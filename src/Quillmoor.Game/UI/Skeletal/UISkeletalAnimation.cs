namespace Quillmoor.UI;

/// <summary>Plays named triggers on the rig of its object; a trigger can name the one that follows it.</summary>
public sealed class UISkeletalAnimation : Component
{
    public Trigger[] triggers = [];
    public string triggerOnEnable = "";

    /// <summary>Hides the figure for the first frame of <see cref="triggerOnEnable"/>.</summary>
    public bool fixFirstFrame;

    private RigGraphic? _skeletonGraphic;
    private Color _initColor;
    private Action? onEndcallback;
    private string nextTrigger = "";

    /// <summary>The callback runs at the next completion, even if no trigger has that name.</summary>
    public void SetTrigger(string triggerName, Action? callback = null)
    {
        if (_skeletonGraphic is not { Player: { IsReady: true } player } || triggerName.Length == 0 || triggers.Length == 0)
            return;

        if (Array.Find(triggers, candidate => candidate.triggerName == triggerName) is { } trigger)
        {
            player.Play(trigger.clipName, trigger.needLoop);
            nextTrigger = trigger.setTriggerOnEnd;
        }

        onEndcallback = callback ?? onEndcallback;
    }

    public void ClearAnimation() => _skeletonGraphic?.Player.Stop();

    public void PlayOnEnableTrigger()
    {
        SetTrigger(triggerOnEnable);
        if (!fixFirstFrame || triggerOnEnable.Length == 0 || _skeletonGraphic is not { } graphic)
            return;

        graphic.Color = Color.White.WithAlpha(0);
        Later.WhileActive(this, Wait.NextFrame, () => graphic.Color = _initColor);
    }

    protected override void OnWake()
    {
        _skeletonGraphic = SceneObject.Get<RigGraphic>();
        _initColor = _skeletonGraphic?.Color ?? Color.White;
        _skeletonGraphic?.Player.Completed += OnEnd;
    }

    protected override void OnEnabled() => PlayOnEnableTrigger();

    protected override void OnDestroyed() => _skeletonGraphic?.Player.Completed -= OnEnd;

    private void OnEnd(string clipName)
    {
        var (ended, callback) = (_skeletonGraphic!.Player.Current, onEndcallback);
        onEndcallback = null;
        callback?.Invoke();

        // A trigger that the callback has just set gets to play before its own follower.
        if (_skeletonGraphic.Player.Current == ended)
            SetTrigger(nextTrigger);
    }

    /// <summary>A name for a clip. A looping one with a follower hands over at the end of its first loop.</summary>
    public sealed record Trigger(string triggerName, string clipName, bool needLoop = false, string setTriggerOnEnd = "");
}
