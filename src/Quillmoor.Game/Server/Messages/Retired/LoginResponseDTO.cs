namespace Quillmoor.Server;

/// <summary>The login answer of the server's first protocol.</summary>
public sealed class LoginResponseDTO
{
    public string? id;
    public string? token;
    public string? reason;
    public string? session;
    public string[]? ab;
}
