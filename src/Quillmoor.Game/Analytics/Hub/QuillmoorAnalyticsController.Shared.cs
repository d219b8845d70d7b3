using System.Globalization;

namespace Quillmoor.Analytics;

public sealed partial class QuillmoorAnalyticsController
{
    private const string LevelForAnalyticsKey = "LevelForAnalytics";
    private const string LevelTypeKey = "Analytics_LevelType";
    private const int BoosterParamCount = 8;
    private const int FirstReportedBooster = 7;
    private const int NotSignedIn = -1;

    /// <summary>The kind of the last level started, also on the map.</summary>
    public static int LevelType
    {
        get => Preferences.GetInt(LevelTypeKey);
        set
        {
            Preferences.SetInt(LevelTypeKey, value);
            Preferences.Save();
        }
    }

    /// <summary>The player's level; remembered, so that it can be told before the save is read.</summary>
    public static int Level
    {
        get
        {
            if (!IsGameReady)
                return Math.Max(1, Preferences.GetInt(LevelForAnalyticsKey));

            var level = GameController.Instance.GetMatch3Level(actualLevel: false, isMainBrunch: false);
            Preferences.SetInt(LevelForAnalyticsKey, level);
            return level;
        }
    }

    /// <summary>The player's level, where a safe's level stands for the safe.</summary>
    public static int ActualLevel => IsGameReady
        ? GameController.Instance.GetMatch3Level(actualLevel: true, isMainBrunch: false)
        : Math.Max(1, Preferences.GetInt(LevelForAnalyticsKey));

    public static int Coins => GameController.HasInstance && IsGameReady ? GameController.Instance.GetCurrency(SoftCurrencyType.Coins) : 0;

    public static int Keys => GameController.HasInstance && IsGameReady ? GameController.Instance.GetCurrency(SoftCurrencyType.Stars) : 0;

    private static bool IsGameReady => GameController.HasInstance && StorageController.HasInstance && StorageController.Instance.isReady;

    private static int FriendsCount => FacebookActions.IsFacebookLoggedIn() ? FacebookActions.FriendsCounts() : NotSignedIn;

    private static bool IsDepositor => StorageController.HasInstance && StorageController.Instance.IAPHistory?.IsDepositor == true;

    private static int BundleVersion => Settings.BundleVersion;

    public static string GetLevelTypeParam() => LevelType switch
    {
        (int)Match2Type.Default => "default",
        (int)Match2Type.Safe => "safe",
        (int)Match2Type.Event => "Event",
        (int)Match2Type.Tournament => "Tournament",
        _ => "none",
    };

    public static int GetLevelTypeIdParam() => LevelType switch
    {
        (int)Match2Type.Safe => 2,
        (int)Match2Type.Event => 3,
        (int)Match2Type.Tournament => 5,
        _ => 1,
    };

    /// <summary>The version of the current level's balance record; 0 without one.</summary>
    public static int GetLevelVerParam() => LevelLoadController.HasInstance ? LevelLoadController.currLevelBalance?.levelVersion ?? 0 : 0;

    /// <summary>The day of the current level's balance record, as the seconds of its midnight.</summary>
    public static int GetLevelVerDateParam() => LevelLoadController.HasInstance && LevelLoadController.currLevelBalance is { } balance
        ? DateTimeUtils.DateTimeToUnixTime(DateTimeUtils.ParseIntDate(balance.levelDate))
        : 0;

    public static string GetSourceTypeId() => SessionAssistant.HasInstance ? "Level" : "Location";

    /// <summary>The owned counts of the eight boosters from the line bomb on, under the prefix and their number.</summary>
    public static void AddBoosterParams(Dictionary<string, object> parameters, string prefix)
    {
        for (var i = 1; i <= BoosterParamCount; i++)
        {
            var owned = IsGameReady ? GameController.Instance.GetProgress().GetBooster((BoosterType)(FirstReportedBooster + i)) : 0;
            parameters[prefix + i.ToString(CultureInfo.InvariantCulture)] = owned;
        }
    }

    /// <summary>The player's group in a test of level variants, while the current level has one.</summary>
    private static string AbGroupParam => LevelLoadController.CurrentABVariant is not null && GameController.HasInstance
        ? GameController.Instance.GetABTestGroupId()
        : "none";
}
