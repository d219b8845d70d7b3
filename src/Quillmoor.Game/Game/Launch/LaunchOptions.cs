namespace Quillmoor.Game;

/// <summary>What the command line asks of this run of the game.</summary>
public sealed record LaunchOptions
{
    /// <summary>The game server's base address. The host fills in its own local server's when the player names none.</summary>
    public string? ServerUrl { get; init; }

    /// <summary>The secret of a server that answers only this game, which every call to it carries.</summary>
    public string? ServerKey { get; init; }

    /// <summary>Opens the level editor in place of the game.</summary>
    public bool Editor { get; init; }

    /// <summary>Where the editor keeps level files; none for the game's own.</summary>
    public string? EditorLevelsFolder { get; init; }

    public bool Cheats { get; init; }

    public string? DeepLink { get; init; }
}
