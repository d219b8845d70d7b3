/*
 * Apply builds one sequence in which rotation, scale, offset, move and fade run side by side, each
 * shaped by its own curve. The rotation, scale and offset tweens add a single unit, so their
 * curves carry the amounts, whereas the move curves ease the way to a target. That target and the
 * thing to fade come in with Args on each call.
 */
using static Quillmoor.UI.TweenCurves;

namespace Quillmoor.UI;

/// <summary>A flat <see cref="TweenSet"/> that lives inside a component. It starts from a scale of 1, and fades one target.</summary>
public sealed class LocalTweenSet
{
    public float Duration = 1;

    /// <summary>The eases of the move to <see cref="Args.TargetPos"/>.</summary>
    public Curve MoveX = EaseInOut;

    public Curve MoveY = EaseInOut;
    public Curve OffsetMoveX = Zero;
    public Curve OffsetMoveY = Zero;
    public Curve ScaleX = Zero;
    public Curve ScaleY = Zero;
    public Curve Rotation = Zero;
    public Curve Fade = EaseInOut;
    public float StartFadeAlpha;
    public float TargetFadeAlpha = 1;
    public bool FadeEnabled;
    public bool SetStartFadeAlpha;
    public FadeGroup? CustomTargetCanvasGroup;

    public Sequence Apply(Transform transform, Args? args = null)
    {
        args ??= new Args();
        // This writes to the caller's Args, so an object that is used again brings the group along
        // to the next set.
        args.CanvasGroup ??= CustomTargetCanvasGroup;
        // The scale tweens add to what is there, so a ScaleX value of 0.2 means a scale of 1.2
        // only from this start.
        transform.LocalScale = Vector3.One;

        var sequence = new Sequence()
            .Append(transform.AddLocalAngles(Vector3.UnitZ, Duration).Eased(Rotation))
            .Join(transform.AddScale(Vector3.UnitX, Duration).Eased(ScaleX))
            .Join(transform.AddScale(Vector3.UnitY, Duration).Eased(ScaleY))
            .Join(transform.AddLocalPosition(Vector3.UnitX, Duration).Eased(OffsetMoveX))
            .Join(transform.AddLocalPosition(Vector3.UnitY, Duration).Eased(OffsetMoveY));
        if (args.TargetPos is { } target)
        {
            // Only x and y are moved; the target's z is not read.
            sequence.Join(MoveTo(target.X, axis: 0, transform, args).Eased(MoveX.Arched(args.InnerKeysOffsetForMove)));
            sequence.Join(MoveTo(target.Y, axis: 1, transform, args).Eased(MoveY.Arched(args.InnerKeysOffsetForMove)));
        }

        // Without a set start, null has JoinFade begin at the alpha the target has now.
        if (FadeEnabled)
            sequence.JoinFade(args.FadeTarget, SetStartFadeAlpha ? StartFadeAlpha : null, TargetFadeAlpha, Duration, Fade);
        return sequence;
    }

    /// <summary>Jumps to the end and plays towards the start.</summary>
    public Sequence ApplyBackwards(Transform transform, Args? args = null, float timeScale = 1)
    {
        var sequence = Apply(transform, args).AtSpeed(timeScale);
        // A new sequence stands at its start, with nothing behind it to play backwards, so the
        // jump must come first.
        sequence.JumpTo(sequence.FullDuration);
        sequence.PlayBackwards();
        return sequence;
    }

    /// <summary>
    /// The adding tweens need a distance, not a destination: from x = 30 to an end of 100 they add
    /// 70, measured when the sequence is built.
    /// </summary>
    private Tween MoveTo(float end, int axis, Transform transform, Args args) => args switch
    {
        { IsNonBlendableMove: true } => transform.TweenAxis(axis, end, Duration, args.IsLocalMove),
        { IsLocalMove: true } => transform.AddLocalPosition(AlongAxis(axis, end - transform.LocalPosition[axis]), Duration),
        _ => transform.AddPosition(AlongAxis(axis, end - transform.Position[axis]), Duration),
    };

    /// <summary>What one application of a set moves to, and what it fades.</summary>
    public sealed class Args
    {
        public Image? Image;
        public Vector3? TargetPos;
        public bool IsLocalMove;

        /// <summary>Whether the move overrides other moves, instead of adding up with them.</summary>
        public bool IsNonBlendableMove;

        public FadeGroup? CanvasGroup;
        public SpriteView? SpriteRenderer;
        public Graphic? Graphic;
        public float InnerKeysOffsetForMove;

        /// <summary>
        /// The first one present is the only one to fade. Graphic can do without OrNull because
        /// JoinFade turns down a destroyed target.
        /// </summary>
        internal IFaded? FadeTarget => CanvasGroup.OrNull() ?? Image.OrNull() ?? SpriteRenderer.OrNull() ?? (IFaded?)Graphic;
    }
}
