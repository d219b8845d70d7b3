namespace Quillmoor.Server;

/// <summary>Is told when the game was opened through an invitation link.</summary>
public interface IDeepLinkingEventHandler
{
    void OnInviteReceived(string address);
}
