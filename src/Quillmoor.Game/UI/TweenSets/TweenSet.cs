using static Quillmoor.UI.TweenCurves;

namespace Quillmoor.UI;

/// <summary>
/// Describes how a transform turns, scales, moves and fades together. The curves of the first three add to the property, so they are in
/// its own units. Applying a set changes nothing in it.
/// </summary>
public sealed class TweenSet : DataAsset
{
    private const int Axes = 3;

    public float Duration = 1;
    public TweenPhase Type;
    public AxisCurveSet DirectMove = new();

    /// <summary>The eases of the move to <see cref="Args.TargetPos"/>.</summary>
    public AxisCurveSet CustomMove = AxisCurveSet.EaseInOut(0, 0, 1, 1);

    /// <summary>Whether a move in the world adds up with other moves, instead of overriding them.</summary>
    public bool BlendCustomMove;

    public AxisCurveSet Scale = new();
    public AxisCurveSet Rotation = new();
    public Curve Fade = EaseInOut;
    public bool SetStartAlpha;
    public float StartAlpha;
    public bool TargetFadeEnabled;
    public float TargetFadeAlpha = 1;
    public int Loops = 1;
    public LoopMode LoopType;
    public FadeGroup? CustomTargetCanvasGroup;

    public Sequence Apply(Transform transform, Args? args = null)
    {
        args ??= new Args();
        args.CanvasGroup ??= CustomTargetCanvasGroup;
        if (args.UnitSizeOnStart)
            transform.LocalScale = Vector3.One;

        var sequence = new Sequence().InPhase(Type).Looped(Loops, LoopType);
        for (var axis = 0; axis < Axes; axis++)
        {
            sequence.Join(transform.AddLocalAngles(AlongAxis(axis), Duration).Eased(Rotation[axis]));
            sequence.Join(transform.AddScale(AlongAxis(axis), Duration).Eased(Scale[axis]));
            sequence.Join(transform.AddLocalPosition(AlongAxis(axis) * args.DirectMoveScale, Duration).Eased(DirectMove[axis]));
        }

        for (var axis = 0; axis < Axes && args.TargetPos is { } target; axis++)
            sequence.Join(MoveTo(target[axis], axis, transform, args).Eased(CustomMove[axis].Arched(args.InnerKeysOffsetForMove)));

        if (TargetFadeEnabled)
            JoinFades(sequence, args);
        return sequence;
    }

    private Tween MoveTo(float end, int axis, Transform transform, Args args) => BlendCustomMove && !args.IsLocalMovement
        ? transform.AddPosition(AlongAxis(axis, end - transform.Position[axis]), Duration)
        : transform.TweenAxis(axis, end, Duration, args.IsLocalMovement).Relative(args.IsRelativeMovement);

    private void JoinFades(Sequence sequence, Args args)
    {
        IFaded?[] targets = [.. args.Graphics ?? [], args.SpriteRenderer, args.Material, args.CanvasGroup, args.WorldText];
        foreach (var target in targets)
            sequence.JoinFade(target, SetStartAlpha ? StartAlpha : null, TargetFadeAlpha, Duration, Fade);
    }

    /// <summary>What one application of a set moves to, and what it fades.</summary>
    public sealed class Args
    {
        public List<Graphic>? Graphics;
        public SpriteView? SpriteRenderer;
        public FadeGroup? CanvasGroup;
        public Material? Material;

        /// <summary>A text among the board's sprites, such as a flying score.</summary>
        public WorldLabel? WorldText;
        public Vector3? TargetPos;
        public bool IsLocalMovement;

        /// <summary>Whether <see cref="TargetPos"/> is an offset from the start.</summary>
        public bool IsRelativeMovement;

        public Vector3 DirectMoveScale = Vector3.One;
        public bool UnitSizeOnStart;

        /// <summary>Raises the inner keys of the move's curves, to make the flight an arc.</summary>
        public float InnerKeysOffsetForMove;

        /// <summary>Sets the first of <see cref="Graphics"/>.</summary>
        public Graphic Graphic
        {
            set => Graphics = [value, .. Graphics?.Skip(1) ?? []];
        }
    }
}
