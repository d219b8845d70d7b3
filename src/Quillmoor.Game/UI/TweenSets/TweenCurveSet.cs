namespace Quillmoor.UI;

/// <summary>Three curves that give a vector over a flight, from 0 to 1.</summary>
public sealed class TweenCurveSet(Curve all)
{
    public Curve curveX = all;
    public Curve curveY = all;
    public Curve curveZ = all;

    public TweenCurveSet()
        : this(TweenCurves.Zero)
    {
    }

    public Vector3 Evaluate(float time) => new(curveX.Evaluate(time), curveY.Evaluate(time), curveZ.Evaluate(time));

    public void DOPlay(float time, Action<Vector3> setter) => setter(Evaluate(time));
}
