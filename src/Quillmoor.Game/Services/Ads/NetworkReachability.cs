namespace Quillmoor.Services;

/// <summary>Whether the network can be reached: here, whether the game server has answered in this run.</summary>
public static class NetworkReachability
{
    public static bool IsReachable => GameServer.HasInstance && GameServer.Instance.IsOnline();
}
