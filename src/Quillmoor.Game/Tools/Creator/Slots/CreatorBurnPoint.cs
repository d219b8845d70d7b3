namespace Quillmoor.Tools;

/// <summary>The mark of a cell where new chips drop in.</summary>
public sealed class CreatorBurnPoint : CreatorItem;
