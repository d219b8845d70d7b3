namespace Quillmoor.Match3.Board;

// PENDING: the level loader.
public class LevelLoadController
{
    public static string LevelKey => "";
}
