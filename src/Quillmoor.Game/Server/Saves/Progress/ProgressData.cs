namespace Quillmoor.Server;

/// <summary>The player's progress: lives, levels, balances, streaks and the one-time flags of many features.</summary>
public sealed partial class ProgressData : BaseData
{
    private static readonly int BoosterTypeCount = Enum.GetValues<BoosterType>().Length;

    /// <summary>The progress of a new player.</summary>
    public ProgressData()
    {
        var balance = ResourceManager.GetGameSettings();
        Hearts = balance.maxHearts;
        MinSupportedVersion = Math.Max(0, balance.minSupportedVersion);
        BuildNumber = ResourceManager.GetGeneralSettings().GetBuildNumber();
        CreateTime = SaveTime = DateTimeUtils.GetCurrentTime();
        Currencys =
            [.. ResourceManager.GetCurrencySettings().availableCurrency.Select(item => new CurrencyData(item.type, item.startValue))];
    }

    public override void Update()
    {
        BuildNumber = ResourceManager.GetGeneralSettings().GetBuildNumber();
        MinSupportedVersion = ResourceManager.GetGameSettings().minSupportedVersion;
        LastLevelKey = LevelLoadController.LevelKey;
    }

    public override void Apply()
    {
        var isClockSetBack = DateTimeUtils.GetCurrentTime() < SaveTime;
        if (isClockSetBack && !ResourceManager.GetGeneralSettings().IsEnableTimeCheats)
            LastUnlimitedLivesPeriod = 0;

        DropRepeatedCurrencies();
        ResourceManager.GetGameSettings().RemapConfigByLooseStreak();
    }

    public void UpdateSaveTime() => SaveTime = DateTimeUtils.GetCurrentTime();

    /// <summary>Whether the record has never been saved since it was made.</summary>
    public bool IsNew() => CreateTime == SaveTime;

    public bool IsRewardRecieved(string id) => RecievedRewards.Contains(id);

    public void RewardRecieved(string id)
    {
        if (!IsRewardRecieved(id))
            RecievedRewards.Add(id);
    }

    /// <summary>The first level line with this key, whatever its kind.</summary>
    public AdditionalMatch3Data? GetMatch3Data(string? key) => additionalMatch3Levels.Find(line => line.key == key);

    /// <summary>A line that has not been played yet is added, at level 1.</summary>
    public AdditionalMatch3Data GetMatch3Data(string key, Match2Type type) =>
        additionalMatch3Levels.Find(line => line.key == key && line.type == type) ?? AddMatch3Data(key, type);

    public AdditionalMatch3Data AddMatch3Data(string key, Match2Type type)
    {
        var line = new AdditionalMatch3Data { type = type, key = key, level = 1 };
        additionalMatch3Levels.Add(line);
        return line;
    }
}
