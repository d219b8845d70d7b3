namespace Quillmoor.Cutscenes;

/// <summary>The authored form of a condition. It builds one for a behaviour stage, or evaluates itself for other assets, or both.</summary>
public class ConditionNode : Node
{
    [NonSerialized]
    protected bool _state;

    /// <summary>A label for authoring tools; nothing is looked up by it.</summary>
    public virtual string Type => "BaseType";

    public virtual ActionConditionBase? GetCondition() => null;

    public virtual void Update()
    {
    }

    public virtual bool GetState() => _state;

    /// <summary>Evaluates the node now.</summary>
    public bool Holds()
    {
        Update();
        return GetState();
    }
}
