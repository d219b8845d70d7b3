namespace Quillmoor.Game;

// PENDING: the whole controller.
public sealed class GameController : MonoSingleton<GameController>
{
    public static bool LoadingNewChapter { get; private set; }

    public void OnLoadNewChapterFailed() { }

    public string? GetUserInput(string key) => null;
}
