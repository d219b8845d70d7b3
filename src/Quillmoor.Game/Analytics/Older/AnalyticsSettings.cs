namespace Quillmoor.Analytics;

/// <summary>The older analytics facade's settings, by platform.</summary>
public sealed class AnalyticsSettings : DataAsset
{
    public bool disable = true;
    public PlatformSettings[] _platformSettings = [];

    public PlatformSettings? GetPlatformSettings(string platformId) => _platformSettings.FirstOrDefault(entry => entry.platformId == platformId);

    /// <summary>The game's id at the service for one platform.</summary>
    public sealed class PlatformSettings
    {
        public string platformId = "";
        public int gameId;
        public AnalyticsEnums.SnType snType;
        public AnalyticsEnums.ClientType clientType;
    }
}
