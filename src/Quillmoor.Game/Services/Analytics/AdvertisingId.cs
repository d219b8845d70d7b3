namespace Quillmoor.Services;

/// <summary>The device's advertising id, which the ad kit reports. This computer has none, and says so with an empty text.</summary>
public static class AdvertisingId
{
    public static string Get() => "";
}
