/*
 * The first DOPlay has move build the path, sends the transform along it, and passes that flight
 * to the second, which hooks Update to it. On each update the curves are read at the tween's
 * progress and their values replace the scale, the angles and the alpha.
 */
namespace Quillmoor.UI;

/// <summary>A flight along a shaped path, during which curves give the scale, the rotation and the alpha outright.</summary>
public sealed class TweenAnimationSet
{
    public string id = "";
    public float duration = 1;
    public float delay;
    public PathKind pathType;
    public Curve easeCurve = TweenCurves.EaseInOut;
    /// <summary>
    /// Starts at 1 because the value is written outright: a zero curve, as rotation has, would
    /// shrink the target to nothing.
    /// </summary>
    public TweenCurveSet scale = new(Curve.Constant(1));
    public TweenCurveSet rotation = new();
    public TweenMoveCurveSet move = new();
    public TweenCurve alpha = new();

    public Tween DOPlay(
        Transform targetTransform,
        Vector3 startPoint,
        Vector3 endPoint,
        Graphic? targetGraphic,
        FadeGroup? targetCanvasGroup,
        SpriteView? targetRenderer)
    {
        move.BuildPathByAnimationCurves(startPoint, endPoint, out var path);
        var flight = targetTransform.TweenAlong(path, duration, pathType).Eased(easeCurve).Delayed(delay);
        return DOPlay(flight, targetTransform, targetGraphic, targetCanvasGroup, targetRenderer);
    }

    /// <summary>Has the scale, the rotation and the alpha follow any tween.</summary>
    public Tween DOPlay(
        Tween tween, Transform? targetTransform, Graphic? targetGraphic, FadeGroup? targetCanvasGroup, SpriteView? targetRenderer)
    {
        // All targets given fade together, and any of them may be null.
        IFaded?[] faded = [targetGraphic, targetCanvasGroup, targetRenderer];
        return tween.WhenUpdated(() => Update(tween.Progress, targetTransform, faded));
    }

    private void Update(float progress, Transform? transform, IFaded?[] faded)
    {
        // NaN would pass through the curves into the scale, the angles and the alpha.
        if (float.IsNaN(progress))
            return;

        if (transform != null)
        {
            transform.LocalScale = scale.Evaluate(progress);
            transform.LocalAngles = rotation.Evaluate(progress);
        }

        foreach (var target in faded)
        {
            // Drops null entries, and also targets destroyed while the tween still runs.
            if (target is EngineObject { IsDestroyed: false })
                target.Alpha = alpha.curve.Evaluate(progress);
        }
    }
}
