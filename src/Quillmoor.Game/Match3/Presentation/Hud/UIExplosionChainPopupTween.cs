using System.Globalization;
namespace Quillmoor.Match3.Presentation;

/// <summary>The short cheer that pops up where a chain of explosions ended, bigger for a longer chain.</summary>
public sealed class UIExplosionChainPopupTween : UIElementBaseAnimation
{
    private const float PopSeconds = 0.1f;
    private const float HoldSeconds = 0.5f;
    private const float LeaveSeconds = 0.2f;
    private const float LeaveScale = 0.9f;

    public Vector3 pos;
    public int length;

    /// <summary>The popped scale by chain length, so at least six entries.</summary>
    public float[] scales = [];
    public TextGradient[] colors = [];

    [NotCopied] private bool _animate;
    [NotCopied] private Sequence? _seq;

    public override void ShowElement(UIAnimationMode mode = UIAnimationMode.Default)
    {
        _animate = true;
        var label = SceneObject.GetInChildren<Label>()!;
        label.Text = Language.Get("BoomX" + length.ToString(CultureInfo.InvariantCulture), "Match3");
        var color = label.Color;
        pos.Z = 0;
        _seq?.Kill();
        if (colors.Length > 0)
            label.Gradient = Looks.Pick(colors);
        label.Color = color.WithAlpha(0);
        Transform.Position = pos;
        Transform.LocalScale = new Vector3(0.5f);

        var popped = scales.ElementAtOrDefault(length);
        _seq = new Sequence { Target = this }
            .Append(Transform.TweenScale(popped, PopSeconds))
            .Join(label.TweenColor(color, PopSeconds))
            .AppendPause(HoldSeconds)
            .Append(Transform.TweenScale(LeaveScale, LeaveSeconds))
            .Join(label.TweenColor(color.WithAlpha(0), LeaveSeconds));
        SceneObject.DestroyAfter(_seq.FullDuration);
    }

    public override void HideElement(UIAnimationMode mode = UIAnimationMode.Default) => SceneObject.Destroy();

    public override bool IsAnimationPlaying() => _animate;

    protected override void OnDestroyed() => _seq?.Kill();
}
