/*
 * Moves a part by a share of its whole path at each clock step, and relies on the caller to
 * advance time and to call SetStartPosition or SetEndPosition around the run.
 */
namespace Quillmoor.World;

/// <summary>A part that travels from its start to its end position within its window.</summary>
public sealed class ChildMoveItem : ChildItem
{
    public float maxDistanceDelta = 0.015f;
    public Vector3 startPosition;
    public Vector3 endPosition;

    public void SetStartPosition() => child.OrNull()?.LocalPosition = startPosition;

    public void SetEndPosition() => child.OrNull()?.LocalPosition = endPosition;

    public void Move(float time, float step, bool activateChild)
    {
        if (child == null)
            return;

        // The window is widened by the step, so a long frame cannot jump over it: with delay 0.4
        // and duration 0.2, going from 0.35 to 0.65 still switches the part on.
        if (InWindow(time, step))
        {
            child.SceneObject.SetActive(activateChild);
            // The duration must be above zero; a step of 0.05 in 0.2 covers a quarter of the path.
            var move = (endPosition - startPosition) * step / duration;
            if (Vector3.Distance(child.LocalPosition + move, endPosition) <= maxDistanceDelta)
                child.LocalPosition = endPosition;
            else
                child.LocalPosition += Vector3.Transform(move, child.LocalRotation);
        }
        else if (time > delayDuration + duration + step)
        {
            child.LocalPosition = endPosition;
        }
    }
}
