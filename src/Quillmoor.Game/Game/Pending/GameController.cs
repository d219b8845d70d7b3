/*
 * Gives callers a controller that can be called but keeps nothing: commands and setters have empty
 * bodies, and queries answer null, false or a new empty list, whatever was set before.
 */
namespace Quillmoor.Game;

// PENDING: the whole controller.
public sealed class GameController : MonoSingleton<GameController>
{
    public static bool LoadingNewChapter { get; private set; }

    public Action? OnGardenLoaded;
    public LocationController Locations = new();

    public void Reset() { }
    public List<UserData.UserInput> GetUserInputDict() => [];
    public void SetUserInputDict(List<UserData.UserInput> inputs) { }
    public BaseCharacter? GetCharacterByName(string name) => null;
    public void CreateCharacterInScene(string name, string prefab, Vector3 position, Vector3 rotation, bool idleEnabled, bool instance) { }
    public void OnLoadNewChapterFailed() { }

    public string? GetUserInput(string key) => null;

    /// <summary>
    /// The empty accessors drop each handler, so subscribing is allowed but no handler is called.
    /// </summary>
    public static event Action<int>? OnSecondTick { add { } remove { } }

    public bool IsBoosterSelected() => false;

    public bool HasUserInput(string key) => false;

    public void SetUserInput(string key, string value) { }

    public void AddAnimationObject(AnimationObject item) { }
}
