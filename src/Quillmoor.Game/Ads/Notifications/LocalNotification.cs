namespace Quillmoor.Ads;

/// <summary>One reminder: its texts, in the language of the moment, and when it is due.</summary>
public sealed class LocalNotification(string notificationTitle, string notificationText, int scheduledTime)
{
    public string notificationTitle = notificationTitle;
    public string notificationText = notificationText;

    /// <summary>Seconds since 1970 on the device clock.</summary>
    public int scheduledTime = scheduledTime;
}
