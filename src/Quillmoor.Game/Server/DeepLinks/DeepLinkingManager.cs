namespace Quillmoor.Server;

/// <summary>Listens for the link that the game was opened with, from the moment it is made.</summary>
public sealed class DeepLinkingManager
{
    private readonly IDeepLinkingEventHandler _eventHandler = new GSDeepLinkingEventHandler();

    public DeepLinkingManager()
    {
        DynamicLinks.Active.LinkReceived += OnDynamicLink;
        DynamicLinks.Active.Initialize();
    }

    private void OnDynamicLink(string? address)
    {
        if (address is not null)
            _eventHandler.OnInviteReceived(address);
    }
}
