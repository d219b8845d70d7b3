namespace Quillmoor.Social;

/// <summary>
/// Turns what happens in the game into progress on the achievements of <see cref="AchievementsSettings"/>. Progress lives in the
/// player's progress record; each reached step pays a reward letter when the player claims it in the journal.
/// </summary>
public sealed partial class Achievements : MonoSingleton<Achievements>
{
    private Dictionary<AchievementId, Achievement> _achievements = [];

    /// <summary>After every rebuild of the table.</summary>
    public static event Action? OnAchievementsReset;

    /// <summary>After every change of any achievement.</summary>
    public static event Action<Achievement>? OnChangeAchievementProgress;

    /// <summary>When an achievement completes, or reaches a step, through a call that adds or sets progress.</summary>
    public event Action<Achievement>? OnAchievementUnlocked;

    /// <summary>Set while a claimed reward flies to the mail; no other claim starts meanwhile.</summary>
    public static bool blockGetReward { get; set; }

    private static bool DebugMode => ResourceManager.GetGeneralSettings().DebugMode;
    private static List<ProgressData.AchievementData> Saved => StorageController.Instance.Progress.Achievements;

    public static List<Achievement> GetAchievementsList() => HasInstance ? [.. Instance._achievements.Values] : [];

    public static bool HasNewAchievements() => HasInstance && Instance._achievements.Values.Any(achievement => achievement.HasNotify);

    public static int GetAchievementsCount() => Shown().Count();

    public static int GetCompletedAchievementsCount() => Shown().Count(achievement => achievement.Complete);

    public static AchievementData[] GetAchievementsDataList() => ResourceManager.GetAchievementsSettings().AchievementsList;

    public static AchievementData? GetAchievementData(AchievementId id) => GetAchievementsDataList().FirstOrDefault(data => data.Id == id);

    /// <summary>Rebuilds the table from the settings and the save, and completes the steps whose final quest is done.</summary>
    public void ResetProgress()
    {
        StopPopups();
        _achievements = [];
        foreach (var data in GetAchievementsDataList())
            GetOrCreateAchievement(data.Id);
        CheckAchievementsComplete();
        OnAchievementsReset.SafeCall();
    }

    /// <summary>The achievement's record, made on first use; null when the settings do not list it.</summary>
    public Achievement? GetOrCreateAchievement(AchievementId id)
    {
        if (_achievements.TryGetValue(id, out var known))
            return known;
        if (GetAchievementData(id) is not { } data)
            return null;

        var index = Saved.FindIndex(entry => entry.id == id);
        if (index < 0)
            Saved.Add(new ProgressData.AchievementData { id = id });
        var achievement = new Achievement(data, Saved[index < 0 ? Saved.Count - 1 : index]);
        achievement.OnUpdate += OnAchievementUpdated;
        achievement.OnSend += WriteAchivementToStorage;
        _achievements[id] = achievement;
        return achievement;
    }

    public void AddAchievementProgress(AchievementId id, int amount) => Advance(id, achievement => achievement.Add(amount));

    public void TryAddAchievementProgress(AchievementId id, int amount) => AddAchievementProgress(id, amount);

    public void SetAchievementProgress(AchievementId id, int value) => Advance(id, achievement => achievement.Set(value));

    /// <summary>Adds one; meant for achievements of a single step with a target of one.</summary>
    public void TryCompleteOneShotAchievement(AchievementId id)
    {
        if (DebugMode && GetOrCreateAchievement(id) is { IsOneShot: false })
            Log.Error("Try to complete not OneShot achievement!");
        AddAchievementProgress(id, 1);
    }

    /// <summary>Zeroes an achievement that is neither complete nor made of cups.</summary>
    public void TryResetAchievement(AchievementId id) => GetOrCreateAchievement(id)?.TryReset();

    public void SetAchievementCompleteStatus(Achievement achievement) => AddAchievementProgress(achievement.Id, achievement.TaskTarget);

    /// <summary>Completes, for each achievement, the current step when its final quest is done.</summary>
    public void CheckAchievementsComplete()
    {
        foreach (var achievement in _achievements.Values.ToList())
        {
            var questId = achievement.GetTargetFinalQuestId();
            if (string.IsNullOrEmpty(questId) || achievement.Complete || !QuestSystem.HasInstance)
                continue;
            if (QuestSystem.Instance.GetQuestByName(questId) is { Status: Quest.State.Complete })
                SetAchievementCompleteStatus(achievement);
        }
    }

    protected override void Init()
    {
        SceneObject.KeepAcrossScenes();
        ListenToPlay();
        ResetProgress();
        OnAchievementUnlocked += QueueUnlockPopup;
    }

    private static IEnumerable<Achievement> Shown() => GetAchievementsList().Where(achievement => !achievement.Data.IsNotShownInGame);

    private void Advance(AchievementId id, Action<Achievement> change)
    {
        if (GetOrCreateAchievement(id) is not { } achievement)
            return;

        var (steps, wasComplete) = (achievement.TaskIndex, achievement.Complete);
        if (!wasComplete)
            change(achievement);
        if ((achievement.Complete && !wasComplete) || achievement.TaskIndex > steps)
            OnAchievementUnlocked.SafeCall(achievement);
    }

    private static void OnAchievementUpdated(Achievement achievement)
    {
        WriteAchivementToStorage(achievement);
        OnChangeAchievementProgress.SafeCall(achievement);
    }

    /// <summary>Replaces the save's entry; the disk sees it at the next save.</summary>
    private static void WriteAchivementToStorage(Achievement achievement)
    {
        var index = Saved.FindIndex(entry => entry.id == achievement.Id);
        if (index < 0)
            Saved.Add(achievement.ToSave());
        else
            Saved[index] = achievement.ToSave();
    }
}
