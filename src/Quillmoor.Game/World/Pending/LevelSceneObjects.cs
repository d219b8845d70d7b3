namespace Quillmoor.World;

// PENDING: the whole type.
public class LevelSceneObjects : MonoSingleton<LevelSceneObjects>
{
    public void SetAllActive(bool value) { } // PENDING: unfinished
}
