namespace Quillmoor.Server;

/// <summary>
/// Brings an old or inconsistent save in line with the current content. The game controller makes one whenever it needs it.
/// </summary>
public sealed partial class RepairSaveManager
{
    private readonly int locationIndex;
    private readonly int currentDayId;
    private readonly QuestsDatabase questsDatabase;

    public RepairSaveManager()
        : this(AssetBundlesLoader.Instance.GetQuestsResource<QuestsDatabase>("settings", "SettingsBundles", "QuestsDatabase", "asset")
            ?? throw new InvalidOperationException("The settings bundle has no QuestsDatabase."))
    {
    }

    public RepairSaveManager(QuestsDatabase database)
    {
        questsDatabase = database;
        if (QuestSystem.HasInstance && Registry.GetCurrentChapter() is { } chapter)
        {
            locationIndex = chapter.LocationIndex;
            currentDayId = chapter.CurrentDayId;
        }
    }

    private static QuestSystem Registry => QuestSystem.Instance;

    private static SaveUserData Save => StorageController.Instance.SavesData;

    /// <summary>The repairs of the live map, for when its location has loaded.</summary>
    public void RepairSave()
    {
        try
        {
            RepairQuests();
            RepairSaveByQuestInfo();
            RepairChapter();
        }
        catch (Exception exception)
        {
            // A repair that fails leaves the save as it was, which the game can still play; the failure is a fault to hear of.
            Log.Exception(exception);
        }
    }

    /// <summary>Moves the three buffs that older builds kept in fields of their own into the list of buffs.</summary>
    public void RepairBuffSaves()
    {
        var progress = Save.progressData;
        Fold(BuffType.PiggyBank, ref progress.LastPiggyBankMultiplierPeriod, ref progress.LastPiggyBankMultiplierAddedTime);
        Fold(BuffType.MainLevels, ref progress.LastLevelMultiplierPeriod, ref progress.LastLevelMultiplierAddedTime);
        Fold(BuffType.Tournaments, ref progress.LastTournamentScoreMultiplierPeriod, ref progress.LastTournamentScoreMultiplierAddedTime);

        void Fold(BuffType type, ref int oldPeriod, ref int oldAddedTime)
        {
            var buff = progress.GetBuffData(type);
            progress.SetBuffData(new ProgressData.BuffData(type, buff.lastPeriod + oldPeriod, buff.lastAddedTime + oldAddedTime));
            (oldPeriod, oldAddedTime) = (0, 0);
        }
    }

    /// <summary>A failed repair must not stop the game from starting.</summary>
    private static void Attempt(string errorPrefix, Action repair)
    {
        try
        {
            repair();
        }
        catch (Exception exception)
        {
            Log.Error(errorPrefix + exception);
        }
    }
}
