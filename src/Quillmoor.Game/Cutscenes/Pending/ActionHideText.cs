namespace Quillmoor.Cutscenes;

/// <summary>PENDING: the whole class.</summary>
public sealed class ActionHideText : ActionBase;
