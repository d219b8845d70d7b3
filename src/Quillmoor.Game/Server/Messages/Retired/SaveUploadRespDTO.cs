namespace Quillmoor.Server;

/// <summary>The upload answer of the server's first protocol.</summary>
public sealed class SaveUploadRespDTO
{
    public long date;
}
