namespace Quillmoor.Offers;

/// <summary>The back office's word on whether the player came from a costly traffic source.</summary>
public sealed class SegmentAPiCheckResponse
{
    public bool inuse;

    /// <summary>The check failed, and <see cref="inuse"/> means nothing.</summary>
    public bool HasError { get; init; }
}
