namespace Quillmoor.Events;

/// <summary>A chest that shows only once the first level of its kind is complete.</summary>
public sealed class ChestAdditionalPart : ChestPart
{
    public override bool IsChestAvailable => CurrentLevel > 0;
}
