namespace Quillmoor.Server;

/// <summary>The kinds of <see cref="GameResource"/>.</summary>
public enum GameResourceType
{
    Unknown,
    Tokens,
}
