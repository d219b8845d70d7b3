namespace Quillmoor.Analytics;

/// <summary>One analytics service, as the hub sees it. The hub hands every adapter the same dictionary, which it must not change.</summary>
public interface IAnalyticsController
{
    void Init();

    void TrackGameUserId(string id);

    void TrackCustomEvent(string eventName, Dictionary<string, object> parameters);

    void InviteReceived(string deepLink);
}
