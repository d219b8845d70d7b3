namespace Quillmoor.UI;

/// <summary>Squashes and blinks a button when it is clicked, and can twitch it every few seconds.</summary>
public sealed class UIStandardButtonAnimation : Component
{
    private const float PressSeconds = 0.1f;
    private const float BlinkSeconds = 0.2f;
    private const float BlinkAlpha = 0.5f;
    private const float TwitchSeconds = 0.3f;
    private static readonly Vector2 StandardPressScale = new(-0.075f, -0.2f);

    /// <summary>Zero stands for the standard squash.</summary>
    public Vector2 OverridePressScale;

    public Vector2 TwitchingScale = new(-0.03f, 0.02f);
    public bool PeriodicTwitching;
    public bool FadeOnClick = true;

    /// <summary>Replaces the standard twitch.</summary>
    public TweenSet? TwitchingSet;

    public float TwitchingInterval = 7;

    [NotCopied] private Sequence? _twitchingSeq;
    [NotCopied] private Tween? _blink;

    public Vector2 ActualPressScale => OverridePressScale != Vector2.Zero ? OverridePressScale : StandardPressScale;

    public void AnimatePress()
    {
        ThereAndBack(Transform.AddScale(ActualPressScale.WithZ(), PressSeconds));
        if (!FadeOnClick || SceneObject.Require<Button>().TargetImage is not { } image)
            return;

        // A blink that started inside another would end half faded.
        _blink?.Kill(complete: true);
        _blink = ThereAndBack(image.TweenAlpha(BlinkAlpha, BlinkSeconds));
    }

    public void StartPeriodicTwitch(bool forceRestart = false)
    {
        if (_twitchingSeq is not null && !forceRestart)
            return;

        StopPeriodicTwitching();
        var twitch = TwitchingSet?.Apply(Transform) ?? ThereAndBack(Transform.AddScale(TwitchingScale.WithZ(), TwitchSeconds));
        _twitchingSeq = new Sequence().Append(twitch).PrependPause(TwitchingInterval).Looped(Tween.Forever);
    }

    public void StopPeriodicTwitching()
    {
        // An endless sequence has no end to complete to; rewinding takes back a twitch that is under way.
        _twitchingSeq?.Rewind();
        _twitchingSeq?.Kill();
        _twitchingSeq = null;
    }

    public void Twitching(bool twitching)
    {
        if (twitching)
            StartPeriodicTwitch();
        else
            StopPeriodicTwitching();
    }

    protected override void OnWake()
    {
        SceneObject.Require<Button>().Clicked += AnimatePress;
        if (PeriodicTwitching)
            StartPeriodicTwitch();
    }

    private static Tween ThereAndBack(Tween tween) => tween.Looped(2, LoopMode.Yoyo).Eased(Ease.InOutSine);
}
