using System.Xml.Linq;

namespace Quillmoor.Cutscenes;

/// <summary>One step of a cutscene or of a character's behaviour. Its stage starts it; it finishes itself when its work is over.</summary>
public abstract class ActionBase
{
    /// <summary>The XML parameter that sets <see cref="DoNotWaitForFinish"/>, for the actions that take it.</summary>
    protected const string DoNotWait = "donotwaitforfinish";

    public State CurrentState;

    /// <summary>Lets the stage go on to its next action at once.</summary>
    public bool DoNotWaitForFinish;

    public ActionStage? ParentStage;
    public Action? onFinish;

    public enum State
    {
        Waiting,
        Running,
        RunningDetached,
        Completed,
    }

    public Quest? ParentQuest => ParentStage?.ParentQuest;

    /// <summary>Started and not over, whether the stage waits for it or not.</summary>
    public bool isRunning => CurrentState is State.Running or State.RunningDetached;

    /// <summary>Started, and holding up its stage.</summary>
    public bool IsRunning => CurrentState == State.Running;

    public bool IsCompleted => CurrentState == State.Completed;

    /// <summary>What the action takes from XML; none for one that is built from its node only.</summary>
    protected virtual XmlParameters? Parameters => null;

    protected static GameController Game => GameController.Instance;

    public virtual void Start() => CurrentState = DoNotWaitForFinish ? State.RunningDetached : State.Running;

    public virtual void Finish()
    {
        CurrentState = State.Completed;
        onFinish?.Invoke();
        if (ParentQuest is not null)
            CutsceneLog.Debug($"Action {GetType().Name} finished");
    }

    /// <summary>Ends the action at once, started or not. An override leaves the world as the action would have left it.</summary>
    public virtual void ForceFinish()
    {
        CurrentState = State.Completed;
        CutsceneLog.Debug($"Action {GetType().Name} finished forcefully");
    }

    public virtual void Update()
    {
    }

    /// <summary>Prepares an action that code builds.</summary>
    public virtual void Create(Quest? parent, ActionStage stage)
    {
        DoNotWaitForFinish = false;
        ParentStage = stage;
    }

    /// <returns>Whether the action is sound and belongs in the stage.</returns>
    public virtual bool ReadXml(XElement subtree, Quest? parent, ActionStage stage)
    {
        ParentStage = stage;
        return Parameters?.Read(subtree, ReportBadParameter) ?? false;
    }

    protected virtual void ReportBadParameter(string message, XmlParameters.XmlParameter parameter)
    {
        Log.Error(message);
        Log.Error($"{parameter.Name} {parameter.Text}");
    }

    protected void ReadDoNotWait(XmlParameters.XmlParameter value) => DoNotWaitForFinish = value.Flag;

    /// <summary>The character of a name. In a character's own behaviour, no name means that character.</summary>
    protected BaseCharacter? FindCharacter(string name) => Game.GetCharacterByName(OwnName(name)).OrNull();

    protected string OwnName(string name) => ParentStage?.ResolveCharacterName(name) ?? name;
}
