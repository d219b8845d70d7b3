namespace Quillmoor.UI;

/// <summary>A curve that gives a number over a flight, from 0 to 1.</summary>
public sealed class TweenCurve
{
    public Curve curve = Curve.Constant(1);

    public void DOPlay(float time, Action<float> setter) => setter(curve.Evaluate(time));
}
