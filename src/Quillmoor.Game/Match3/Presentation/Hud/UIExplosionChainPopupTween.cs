using System.Globalization;
namespace Quillmoor.Match3.Presentation;

/// <summary>The short cheer that pops up where a chain of explosions ended, bigger for a longer chain.</summary>
public sealed class UIExplosionChainPopupTween : UIElementBaseAnimation
{
    private const float PopSeconds = 0.1f;
    private const float HoldSeconds = 0.5f;
    private const float LeaveSeconds = 0.2f;
    private const float LeaveScale = 0.9f;

    /// <summary>How far the cheer keeps from the screen's edges.</summary>
    private const float EdgeMargin = 24;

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
        var popped = scales.ElementAtOrDefault(length);
        Transform.Position = InsideRoot(pos, popped);
        Transform.LocalScale = new Vector3(0.5f);

        _seq = new Sequence { Target = this }
            .Append(Transform.TweenScale(popped, PopSeconds))
            .Join(label.TweenColor(color, PopSeconds))
            .AppendPause(HoldSeconds)
            .Append(Transform.TweenScale(LeaveScale, LeaveSeconds))
            .Join(label.TweenColor(color.WithAlpha(0), LeaveSeconds));
        SceneObject.DestroyAfter(_seq.FullDuration);
    }

    /// <summary>
    /// The place nearest to the chain's end at which the cheer, at its popped size, stands wholly inside the interface, however near an
    /// edge of the screen the chain ended.
    /// </summary>
    private Vector3 InsideRoot(Vector3 at, float scale)
    {
        if (Transform.Parent is not LayoutRect root)
            return at;

        Span<Vector3> corners = stackalloc Vector3[4];
        root.GetWorldCorners(corners);
        var half = ((LayoutRect.Size * scale / 2) + new Vector2(EdgeMargin)) * root.WorldScale.XY;
        return new Vector3(
            Fit(at.X, corners[0].X + half.X, corners[2].X - half.X), Fit(at.Y, corners[0].Y + half.Y, corners[2].Y - half.Y), at.Z);
    }

    private static float Fit(float value, float low, float high) => low > high ? (low + high) / 2 : Math.Clamp(value, low, high);

    public override void HideElement(UIAnimationMode mode = UIAnimationMode.Default) => SceneObject.Destroy();

    public override bool IsAnimationPlaying() => _animate;

    protected override void OnDestroyed() => _seq?.Kill();
}
