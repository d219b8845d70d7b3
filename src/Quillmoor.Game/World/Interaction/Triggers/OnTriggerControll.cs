/*
 * Counts the characters inside the box, and only the step from none to one, or from one to none,
 * sounds and starts a swing. Both go through Rotate, which holds the running routine in _rotation
 * and replaces it.
 */
namespace Quillmoor.World;

/// <summary>
/// A gate that swings open when the first character comes near and closes when the last has gone. A new swing stops the one
/// still running, so that opening and closing never fight and leave the gate half-way.
/// </summary>
public sealed class OnTriggerControll : TriggeredObject
{
    public SceneObject? ObjectToRotate;
    public string Coordinate = "Y";
    public float DegreeOnEnter;
    public float DegreeOnExit;
    public bool Clockwise = true;
    public float DeltaDegree = 4;
    public string AudioName = "";
    public float ClockwiseDelay = 0.5f;
    public float CntrClockwiseDelay = 0.5f;

    private int _insideCount;
    private Routine? _rotation;

    public override void OnBoxEntered(HitBox3D other)
    {
        // IsPlayer comes first, so other boxes leave the count alone. The count goes from 0 to 1
        // for the first character and opens; from 1 to 2 it stays silent.
        if (!IsPlayer(other) || _insideCount++ != 0)
            return;

        PlaySound();
        Rotate(DegreeOnEnter, Clockwise);
    }

    public override void OnBoxLeft(HitBox3D other)
    {
        if (!IsPlayer(other) || _insideCount-- != 1)
            return;

        PlaySound();
        Rotate(DegreeOnExit, !Clockwise);
    }

    public void Rotate(float degree, bool clockwise)
    {
        _rotation?.Stop();
        _rotation = StartRoutine(Rotation(degree, clockwise));
    }

    private void PlaySound()
    {
        if (AudioName.Length > 0 && AudioManager.HasInstance)
            AudioManager.Instance.PlayLocationSound(AudioName);
    }

    private int Axis => Coordinate switch { "X" => 0, "Y" => 1, "Z" => 2, _ => -1 };

    private IEnumerator<Wait> Rotation(float target, bool upwards)
    {
        if (ObjectToRotate == null)
            yield break;

        var turned = ObjectToRotate.Transform;
        // Read before the delay and then carried in a local, so the swing starts from this angle
        // on its axis. The other two axes are read afresh at each step.
        var angle = Axis < 0 ? 0 : turned.LocalAngles[Axis];
        yield return Wait.Seconds(upwards ? ClockwiseDelay : CntrClockwiseDelay);
        while (true)
        {
            var angles = Axis < 0 ? Vector3.Zero : turned.LocalAngles;
            if (Axis >= 0)
                angles[Axis] = angle;
            turned.LocalAngles = angles;
            angle += upwards ? DeltaDegree : -DeltaDegree;
            // Tested before the write, so the target is not passed: from 0 to 90 by 4, the last
            // angle written is 88, as 92 ends the swing.
            if (upwards ? angle > target : angle < target)
                yield break;
            yield return Wait.NextFrame;
        }
    }
}
