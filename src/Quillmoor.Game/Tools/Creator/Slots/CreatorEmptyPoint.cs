namespace Quillmoor.Tools;

/// <summary>The mark of an empty cell, where no chip may stand.</summary>
public sealed class CreatorEmptyPoint : CreatorItem;
