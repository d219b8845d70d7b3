namespace Quillmoor.UI;

/// <summary>The curves that tween descriptions start out with.</summary>
public static class TweenCurves
{
    public static readonly Curve Zero = Curve.Constant(0);
    public static readonly Curve EaseInOut = Curve.Eased((0, 0), (1, 1));

    /// <summary>Raises the middle of a move's curve, which bends a flight into an arc.</summary>
    internal static Curve Arched(this Curve curve, float offset) => offset > 0 ? curve.OffsetInnerKeys(offset) : curve;

    /// <summary>Has a target fade along with the sequence, if there is one.</summary>
    internal static void JoinFade(this Sequence sequence, IFaded? target, float? from, float to, float duration, Curve ease)
    {
        if (target is null or EngineObject { IsDestroyed: true })
            return;

        target.Alpha = from ?? target.Alpha;
        sequence.Join(target.TweenAlpha(to, duration).Eased(ease));
    }

    /// <summary>Moves one axis of a position to a value and leaves the others to other tweens. 0 is x.</summary>
    internal static ValueTween TweenAxis(this Transform transform, int axis, float end, float duration, bool isLocal) =>
        isLocal ? transform.TweenLocalPosition(axis, end, duration) : transform.TweenPosition(axis, end, duration);

    internal static Vector3 AlongAxis(int axis, float length = 1) => Vector3.Zero.WithElement(axis, length);
}
