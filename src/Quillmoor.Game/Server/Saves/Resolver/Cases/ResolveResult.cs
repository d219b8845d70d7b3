namespace Quillmoor.Server;

/// <summary>Which save a conflict ended with.</summary>
public enum ResolveResult
{
    KeepLocalSaves,
    GetServerSaves,
}
