namespace Quillmoor.Tools;

/// <summary>The mark of a missing cell.</summary>
public sealed class CreatorLockedPoint : CreatorItem;
