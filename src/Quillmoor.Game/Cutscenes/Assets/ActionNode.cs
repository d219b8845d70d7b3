namespace Quillmoor.Cutscenes;

/// <summary>The authored form of an action: it builds a new one whenever its stage is built.</summary>
public class ActionNode : Node
{
    public bool DoNotWaitForFinish;

    [NonSerialized]
    public State CurrentState;

    [NonSerialized]
    public ActionStage? ParentStage;

    public enum State
    {
        Waiting,
        Running,
        RunningDetached,
        Completed,
    }

    /// <summary>A label for authoring tools; nothing is looked up by it.</summary>
    public virtual string Type => "BaseType";

    public virtual void Start() => CurrentState = DoNotWaitForFinish ? State.RunningDetached : State.Running;

    public virtual void Finish() => CurrentState = State.Completed;

    public virtual void ForceFinish()
    {
        CurrentState = State.Completed;
        CutsceneLog.Debug($"Action {GetType().Name} finished forcefully");
    }

    public virtual ActionBase? GetAction(ActionStage parentStage) => null;
}
