namespace Quillmoor.Server;

/// <summary>The answer to an offline event in the server's first protocol.</summary>
public sealed class TrackOfflineEventResponseDTO
{
    public string? session;
}
