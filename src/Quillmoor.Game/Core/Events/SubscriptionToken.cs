namespace Quillmoor.Core;

/// <summary>The handle by which a subscriber leaves a bus.</summary>
public sealed record SubscriptionToken(Type EventItemType)
{
    public Guid Token { get; } = Guid.NewGuid();
}
