namespace Quillmoor.Server;

/// <summary>Runs the game server's periodic check when it is due.</summary>
public sealed class GameServerUpdater : Component
{
    private GameServer? _target;

    public void StartUpdater(GameServer target)
    {
        _target = target;
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (GameTime.Now > _target?.NextCheckTime)
            _target.CheckServer();
    }
}
