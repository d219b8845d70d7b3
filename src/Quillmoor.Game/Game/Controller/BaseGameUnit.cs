namespace Quillmoor.Game;

/// <summary>A game unit that overrides only the hooks it needs.</summary>
public class BaseGameUnit : IGameUnit
{
    public virtual void OnGameStart()
    {
    }

    public virtual void OnGameReset()
    {
    }

    public virtual void OnLevelChanged(string levelName)
    {
    }
}
