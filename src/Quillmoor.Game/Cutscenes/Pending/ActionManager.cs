namespace Quillmoor.Cutscenes;

// PENDING: the cutscene player.
public class ActionManager : MonoSingleton<ActionManager>
{
    public void Pause(bool value) { } // PENDING: unfinished
    public void Stop(bool save) { } // PENDING: unfinished
    public List<object> StageQueue = [];
    public bool IsRunning;
}
