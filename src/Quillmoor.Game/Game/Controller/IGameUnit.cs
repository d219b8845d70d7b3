namespace Quillmoor.Game;

/// <summary>Something that follows the game's starts, resets and scene changes.</summary>
public interface IGameUnit
{
    void OnGameReset();

    void OnGameStart();

    void OnLevelChanged(string levelName);
}
