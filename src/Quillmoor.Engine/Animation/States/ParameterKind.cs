namespace Quillmoor.Engine.Animation;

/// <summary>What an animator's parameter holds.</summary>
public enum ParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A flag that stays set until a transition uses it up.</summary>
    Trigger,
}
