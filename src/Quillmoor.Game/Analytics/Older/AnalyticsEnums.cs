namespace Quillmoor.Analytics;

/// <summary>The kinds that the older analytics settings name.</summary>
public static class AnalyticsEnums
{
    public enum SnType
    {
        UNDEFINED = -1,
        YOUTUBE = 1,
        INSTAGRAM = 2,
        FACEBOOK = 3,
        VK = 4,
        TW = 5,
    }

    public enum ClientType
    {
        Android,
        IOS,
        Web,
    }
}
