using System.Xml.Linq;

namespace Quillmoor.Cutscenes;

/// <summary>Something that must hold for a behaviour stage to be chosen. Callers update it and then read its state.</summary>
public abstract class ActionConditionBase
{
    public ConditionType Type;
    public ActionStage? ParentStage;

    protected bool _state;

    /// <summary>What the condition takes from XML; none for one that is built from its node only.</summary>
    protected virtual XmlParameters? Parameters => null;

    public virtual void Update()
    {
    }

    public virtual bool GetState() => _state;

    public virtual bool ReadXml(XElement subtree, ActionStage stage)
    {
        ParentStage = stage;
        return Parameters?.Read(subtree, static (message, _) => Log.Error(message)) ?? false;
    }

    /// <summary>Evaluates the condition now.</summary>
    public bool Holds()
    {
        Update();
        return GetState();
    }
}
