namespace Quillmoor.Match3.Board;

// PENDING: the level loader.
public class LevelLoadController
{
    public static bool HasInstance => false; // PENDING: unfinished
    public static string LevelKey => "";

    public static int CurrentLevel { get; set; }

    public static Match2Type Match2Type => Match2Type.Default;
}
