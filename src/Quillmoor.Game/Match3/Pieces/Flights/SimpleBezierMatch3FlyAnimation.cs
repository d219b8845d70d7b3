namespace Quillmoor.Match3.Pieces;

/// <summary>A flight along a Bezier curve, used by the piggy bank's screens to fly coins.</summary>
public sealed class SimpleBezierMatch3FlyAnimation : FlyAnimation
{
    private const int PathPoints = 100;

    public float m_flyDuration = 1;
    public Curve m_flyCurve = Curve.Eased((0, 0), (1, 1));
    [NotCopied] public Vector3[]? m_Path;
    [NotCopied] private Sequence? cashedSequence;

    /// <summary>Made for each copy, since copies do not share their paths.</summary>
    private Vector3[] Path => m_Path ??= new Vector3[PathPoints];

    /// <summary>Flies the path already built.</summary>
    public override float FlyTo(Vector3 targetPosition, Vector3 scale, float timeScale)
    {
        var path = new TweenPath(Path, PathKind.CatmullRom);
        var sequence = new Sequence()
            .Append(Tween.Between(0, 1, m_flyDuration, t => Transform.Position = path.PointAt(m_flyCurve.Evaluate(t))).Eased(Ease.Linear))
            .Join(Transform.TweenScale(scale, m_flyDuration));
        cashedSequence = sequence;
        return sequence.FullDuration;
    }

    /// <summary>A quadratic flight through one control point.</summary>
    public float FlyTo(Vector3 targetPosition, Vector3 p1, Vector3 scale, float duration, float timeScale)
    {
        m_flyDuration = duration;
        SimpleBezierPath.GetPath(Transform.Position, p1, targetPosition, Path);
        return FlyTo(targetPosition, scale, timeScale);
    }

    /// <summary>A cubic flight through two control points.</summary>
    public float FlyTo(Vector3 targetPosition, Vector3 p1, Vector3 p2, Vector3 scale, float duration, float timeScale)
    {
        m_flyDuration = duration;
        SimpleBezierPath.GetPath(Transform.Position, p1, p2, targetPosition, Path);
        return FlyTo(targetPosition, scale, timeScale);
    }

    protected override void OnDestroyed()
    {
        cashedSequence?.Kill();
        cashedSequence = null;
    }
}
