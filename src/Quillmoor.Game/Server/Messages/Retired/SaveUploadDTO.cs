namespace Quillmoor.Server;

/// <summary>The upload of the server's first protocol.</summary>
public sealed class SaveUploadDTO
{
    public SaveUserData? state;
    public string? lang;
    public long previous;
    public List<string>? payments;
}
