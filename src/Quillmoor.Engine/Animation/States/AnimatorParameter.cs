namespace Quillmoor.Engine.Animation;

/// <summary>A named input of a state graph.</summary>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default = 0);
