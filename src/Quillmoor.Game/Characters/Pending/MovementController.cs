namespace Quillmoor.Characters;

// PENDING: the whole class.
public class MovementController : Component
{
    public void Stop() { } // PENDING: unfinished
    public void ForceStop() { } // PENDING: unfinished
    public void ResetMovement() { } // PENDING: unfinished
    public void SetIgnoreWaypoints(bool value) { } // PENDING: unfinished
}
