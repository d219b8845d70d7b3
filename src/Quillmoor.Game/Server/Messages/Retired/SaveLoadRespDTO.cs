namespace Quillmoor.Server;

/// <summary>The load answer of the server's first protocol.</summary>
public sealed class SaveLoadRespDTO
{
    public string? id;
    public SaveUserData? state;
    public long date;
    public long ts;
    public string? name;
}
