/*
 * Grows a part by a share of its whole change at each clock step inside its window; outside it
 * Scale does nothing, so SetEndScale is the way to force the exact end.
 */
namespace Quillmoor.World;

/// <summary>A part that grows from its start to its end scale within its window.</summary>
public sealed class ChildScaleItem : ChildItem
{
    public float maxScaleDelta = 0.15f;
    public Vector3 startScale = Vector3.One;
    public Vector3 endScale = Vector3.One;

    public void SetStartScale() => child.OrNull()?.LocalScale = startScale;

    public void SetEndScale() => child.OrNull()?.LocalScale = endScale;

    public void Scale(float time, float step, bool activateChild)
    {
        if (child == null || !InWindow(time, step))
            return;

        child.SceneObject.SetActive(activateChild);
        var grow = (endScale - startScale) * step / duration;
        // The distance spans three axes: 0.1 left on each is about 0.17, above the default 0.15,
        // so one more step is taken.
        if (Vector3.Distance(child.LocalScale + grow, endScale) <= maxScaleDelta)
            grow = endScale - child.LocalScale;
        child.LocalScale += grow;
    }
}
