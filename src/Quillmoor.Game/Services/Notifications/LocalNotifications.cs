using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Quillmoor.Services;

/// <summary>A reminder as the device's notification package takes it.</summary>
public sealed record ScheduledNotification(int Id, string Title, string Body, long DelayMilliseconds, string SmallIcon, string Background, bool CustomLayout);

/// <summary>The device's notification package: it schedules reminders and cancels them all.</summary>
public interface ILocalNotifications
{
    void Schedule(ScheduledNotification notification);

    void CancelAll();

    IReadOnlyList<ScheduledNotification> Pending();
}

/// <summary>
/// Stands in for the package: the pending reminders are kept in a file of the data folder, which cancel-all empties. This
/// computer shows none of them.
/// </summary>
public sealed class LocalNotifications : ILocalNotifications
{
    public const string FileName = "pending-notifications.json";
    public static ILocalNotifications Active { get; set; }

    static LocalNotifications() => UseStandIn();

    /// <summary>The local stand-in, until a host or a test puts another service in its place.</summary>
    [OnReset]
    [MemberNotNull(nameof(Active))]
    private static void UseStandIn() => Active = new LocalNotifications();

    private static string FilePath => Path.Combine(Host.DataFolder, FileName);

    public void Schedule(ScheduledNotification notification) => Write([.. Pending(), notification]);

    public void CancelAll() => Write([]);

    public IReadOnlyList<ScheduledNotification> Pending()
    {
        try
        {
            return File.Exists(FilePath) ? JsonSerializer.Deserialize<List<ScheduledNotification>>(File.ReadAllText(FilePath)) ?? [] : [];
        }
        catch (JsonException exception)
        {
            Log.Warning($"[LocalNotifications] {FilePath} cannot be read: {exception.Message}");
            return [];
        }
    }

    private static void Write(List<ScheduledNotification> notifications) => File.WriteAllText(FilePath, JsonSerializer.Serialize(notifications));
}
