namespace Quillmoor.Match3.Pieces;

/// <summary>The icon on a chip of a group that would leave a power-up: which power-up it would be.</summary>
public sealed class BombHintElement : Component
{
    private const float FadeInTime = 0.35f;
    private const float FadeOutTime = 0.25f;

    public SpriteView? Sr;

    /// <summary>One icon per power-up type: entry t - 1 for type t.</summary>
    [Shared] public Sprite[] sprites = [];

    [NotCopied] private Tween? _fadeTween;

    protected override void OnWake()
    {
        Sr ??= SceneObject.Get<SpriteView>();
        if (Sr != null)
            Sr.Sprite = null;
    }

    /// <summary>Shows the icon of a power-up type; a type below 1 or beyond the icons fades the icon out.</summary>
    public void SetSpriteByPowerup(int exploidType)
    {
        if (Sr == null)
            return;

        if (exploidType < 1 || exploidType > sprites.Length)
        {
            DoFade(0, FadeOutTime);
            return;
        }

        Sr.Sprite = sprites[exploidType - 1];
        DoFade(1, FadeInTime);
    }

    /// <summary>Fades from wherever the last fade stood.</summary>
    public void DoFade(float to, float duration)
    {
        if (Sr == null)
            return;

        _fadeTween?.Kill();
        var tween = Sr.TweenAlpha(to, duration);
        tween.Killed += () => Forget(tween);
        tween.Completed = () => Forget(tween);
        _fadeTween = tween;
    }

    private void Forget(Tween tween)
    {
        if (ReferenceEquals(_fadeTween, tween))
            _fadeTween = null;
    }
}
