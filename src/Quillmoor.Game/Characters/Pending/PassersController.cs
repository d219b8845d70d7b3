namespace Quillmoor.Characters;

// PENDING: the whole type.
public class PassersController : MonoSingleton<PassersController>
{
    public void TurnSpawnOn() { } // PENDING: unfinished
    public void RemoveSpawnFully() { } // PENDING: unfinished
}
