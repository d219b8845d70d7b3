namespace Quillmoor.Server;

/// <summary>Reports an invitation to the analytics hub. One that comes before the hub exists is dropped.</summary>
public sealed class GSDeepLinkingEventHandler : IDeepLinkingEventHandler
{
    public void OnInviteReceived(string address)
    {
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackInviteReceived(address);
    }
}
