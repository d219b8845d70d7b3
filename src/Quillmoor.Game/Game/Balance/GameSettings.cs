namespace Quillmoor.Game;

/// <summary>
/// The game's balance. The server sends the continue offers and booster settings in variants, one for each losing streak,
/// which is how the game eases up on a player who keeps failing.
/// </summary>
public sealed class GameSettings : BaseConfigDTO<List<ResponseGameSettings>>
{
    private const int UnknownBoosterPrice = 9999;

    public int maxHearts;
    public int playableLevelsLimit;
    public int oneHeartPrice;
    public int heartRecoveryTime;

    public int inviteFriendsMinLevel;
    public int levels_between_invite_friends;
    public int max_display_attempts_invite_friends;
    public int facebook_login_reward_coins;
    public int facebook_reminder_min_level;
    public int levels_between_facebook_reminder;
    public int max_display_attempts_facebook_reminder;
    public int facebook_reminder_button_lifetime;

    /// <summary>How many levels each additional line has.</summary>
    public List<AdditionalMatch3Data> maxMatch3Levels = [];

    public string fueRecustomizationName = "";
    public int fueRecustomizationMatch3Level;
    public string fueRecustomizationBuildingName = "";
    public string fueHistoryPhotosName = "";
    public int fueHistoryPhotosMatch3Level;
    public Vector2 pombleFueGlobalPosOffset;
    public Vector2 pombleFueGlobalScaleOffset;

    /// <summary>Days of absence that earn a return bonus; the first that is exceeded counts.</summary>
    public List<int> rewardDays = [];

    /// <summary>Days after the save was made on which a letter is due.</summary>
    public List<int> rewardNDays = [];

    public List<BoosterSettings> boosterSettings = [];
    public List<DealForFail> failDeals = [];
    public int lostLizardDealPrice;

    /// <summary>Longest time first.</summary>
    public List<SpeedUpPrice> speedUpPrices = [];

    public List<TematicGameSkin> TematicGameSkins = [];
    public List<ChapterCameraBounds> chapterCameraBounds = [];
    public int starsToCoinsPrice = 1000;
    public List<Color> tileColors = [];
    public TournamentData TournamentSettings = new();
    public string RewardMailIdForVersionUpdate = "";
    public int minSupportedVersion;

    public int StarsToCoinsPrice => starsToCoinsPrice;

    public int GetBoosterPrice(BoosterType type) => FindBooster(booster => booster.type == type)?.coins ?? UnknownBoosterPrice;

    public AdvertisementReward? GetAdReward(BoosterType type) => FindBooster(booster => booster.type == type)?.adReward;

    public int GetBoosterMinMatch3Level(BoosterType type) => FindBooster(booster => booster.type == type)?.minMatch3Level ?? 0;

    public bool IsNewBoosterUnlocked(int currentLevel, out BoosterType type)
    {
        var unlocked = FindBooster(booster => booster.showUnlockPopup && booster.minMatch3Level == currentLevel);
        type = unlocked?.type ?? default;
        return unlocked is not null;
    }

    public int GetMaxMatch3Level(Match2Type type, string key)
    {
        var line = maxMatch3Levels.Find(line => line.type == type && line.key == key);
        // Absent for a line that registers its own number on first asking, so it is no fault.
        DebugLog.Warning(line is null && DebugLog.DebugMode, "Not Found max Match3 level");
        return line?.level ?? 0;
    }

    public void AddMaxMatch3Level(Match2Type type, string key, int levels) =>
        maxMatch3Levels.Add(new AdditionalMatch3Data { type = type, key = key, level = levels });

    public int GetSpeedUpPrice(int secondsLeft) => speedUpPrices.Find(step => step.timeLeft <= secondsLeft).priceValue;

    /// <summary>The name of the season's skin, or an empty text.</summary>
    public string GetCurrentTematicSkinName() => TematicGameSkins.Find(skin => skin.IsInSeason(DateTimeUtils.UtcNow)).skinName ?? "";

    /// <summary>Takes over the variant for the player's losing streak; a streak below them all gets the last one.</summary>
    public void RemapConfigByLooseStreak()
    {
        if (!UpdatedFromGS)
            LoadConfigFromServer();
        if (configData.Count == 0)
            return;

        var streak = GameController.HasInstance && GameController.Instance.IsProgressLoaded ? GameController.Instance.GetLosingStreakValue() : 0;
        (configData.FindLast(variant => variant.minFailsAmount <= streak) ?? configData[^1]).SetupSettings(this);
    }

    protected override void OnConfigUpdated()
    {
        configData = [.. configData.OrderBy(variant => variant.minFailsAmount)];
        base.OnConfigUpdated();
        RemapConfigByLooseStreak();
    }

    private BoosterSettings? FindBooster(Predicate<BoosterSettings> match) =>
        boosterSettings.FindIndex(match) is >= 0 and var index ? boosterSettings[index] : null;
}
