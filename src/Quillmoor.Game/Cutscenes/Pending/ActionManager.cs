namespace Quillmoor.Cutscenes;

// PENDING: the cutscene player.
public class ActionManager : MonoSingleton<ActionManager>
{
    public List<object> StageQueue = [];
    public bool IsRunning;
}
