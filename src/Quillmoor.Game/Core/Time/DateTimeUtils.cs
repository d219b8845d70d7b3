using System.Globalization;

namespace Quillmoor.Core;

/// <summary>The game's "now": stamps are whole seconds of UTC since 1970 on the device clock, and days are local.</summary>
public static class DateTimeUtils
{
    public static readonly DateTime UnixStartDate = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    public static DateTime UtcNow => Host.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Host.Clock.GetLocalNow().DateTime;

    public static int GetCurrentTime() => DateTimeToUnixTime(UtcNow);

    public static int GetCurrentTimeSafe() => GetCurrentTime();

    public static double GetCurrentTimeDouble() => (UtcNow - UnixStartDate).TotalSeconds;

    public static long GetCurrentTimeInMs() => (long)(UtcNow - UnixStartDate).TotalMilliseconds;

    /// <summary>The server's clock once the server has been reached, and the device's until then or under time cheats.</summary>
    public static int GetCurrentServerTime()
    {
        if (ResourceManager.GetGeneralSettings().IsEnableTimeCheats)
            return GetCurrentTime();

        var (status, time) = GameServer.Instance.GetServerTime();
        return status == GameServerTimerStatus.Reliable || GameServer.Instance.IsOnline() ? time : GetCurrentTime();
    }

    public static DateTime UnixTimeToDateTime(int seconds) => UnixStartDate.AddSeconds(seconds);

    public static DateTime UnixTimeMsToDateTime(long milliseconds) => UnixStartDate.AddMilliseconds(milliseconds);

    /// <summary>Reads the date-time as written, whatever its kind. Dates past 2038 give the largest stamp.</summary>
    public static int DateTimeToUnixTime(DateTime dateTime) => int.CreateSaturating((dateTime - UnixStartDate).TotalSeconds);

    /// <summary>The midnight of a date written yyyyMMdd; 0 stands for the start of 1970.</summary>
    public static DateTime ParseIntDate(int date) => date == 0 ? DateTime.UnixEpoch : new DateTime(date / 10000, date / 100 % 100, date % 100);

    /// <summary>The stamp of a date written yyyy-MM-dd, or 0.</summary>
    public static int ParseDateString(string? text) =>
        DateTime.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? DateTimeToUnixTime(date) : 0;

    /// <summary>The local date as yyyyMMdd.</summary>
    public static int GetCurrentDay()
    {
        var today = LocalNow;
        return today.Year * 10000 + today.Month * 100 + today.Day;
    }

    public static bool IsTimeOfDay(TimeOfDay part) => part == LocalNow.Hour switch
    {
        < 6 => TimeOfDay.Night,
        < 12 => TimeOfDay.Morning,
        < 18 => TimeOfDay.Day,
        _ => TimeOfDay.Evening,
    };
}
