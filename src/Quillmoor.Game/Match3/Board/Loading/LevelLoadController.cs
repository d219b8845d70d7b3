namespace Quillmoor.Match3.Board;

/// <summary>Finds, reads and builds the level to play, and keeps what is known of it for the rest of the game.</summary>
public sealed class LevelLoadController : MonoSingleton<LevelLoadController>
{
    public bool AutoLoad = true;

    public static int CurrentLevel { get; set; } = 1;
    public static string LevelKey { get; set; } = "";
    public static Match2Type Match2Type { get; set; } = Match2Type.Default;
    public static object? CurrentABVariant { get; private set; } // PENDING: the current level's A/B variant, set when it loads
    public static LevelBalance? currLevelBalance { get; private set; } // PENDING: the current level's balance record, set when it loads

    // PENDING: the level's file by kind, its A/B variant, its balance record and the build
}
