/*
 * Groups the curves for X, Y and Z so that code can pick one by number, and EaseInOut gives all
 * three the same eased curve.
 */
namespace Quillmoor.UI;

/// <summary>A curve for each axis; all flat at zero unless set.</summary>
public sealed class AxisCurveSet
{
    public Curve X = TweenCurves.Zero;
    public Curve Y = TweenCurves.Zero;
    public Curve Z = TweenCurves.Zero;

    /// <summary>
    /// Any number but 0 and 1 gives Z, so a wrong axis does not throw.
    /// </summary>
    internal Curve this[int axis] => axis switch
    {
        0 => X,
        1 => Y,
        _ => Z,
    };

    public static AxisCurveSet EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        var curve = Curve.Eased((timeStart, valueStart), (timeEnd, valueEnd));
        return new AxisCurveSet { X = curve, Y = curve, Z = curve };
    }
}
