namespace Quillmoor.Characters;

/// <summary>The game controller's handle on the characters' behaviour sets. It holds nothing: each behaviour loads its own sets.</summary>
public sealed class AIActions;
