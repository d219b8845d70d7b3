using System.Globalization;

namespace Quillmoor.Tools;

public sealed partial class GameSpeedControl
{
    private const int DaySeconds = 86400;
    private const int DailyBonusBack = 90000;
    private const int WeekDays = 7;

    private static readonly (string FueId, Action<ShopController, bool> Open)[] JournalTabs =
    [
        ("open_feed_vodivo", static (shop, open) => shop.isAvailableVodivoFeed = open),
        ("open_shop_vodivo", static (shop, open) => shop.isAvilabaleVodivoAccessory = open),
        ("open_feed_horse", static (shop, open) => shop.isAvailableHorseFeed = open),
        ("open_shop_horse", static (shop, open) => shop.isAvailableHorseTab = open),
        ("open_shop_decor", static (shop, open) => shop.isAvailableDecorTab = open),
        ("open_shop", static (shop, open) => shop.isAvailableWardobeTab = open),
    ];

    private static QuestSystem Story => QuestSystem.Instance;

    /// <summary>Completes the quests of the current day, with their follow-ups.</summary>
    public void SkipChapter()
    {
        if (!QuestSystem.HasInstance || Story.GetCurrentChapter()?.GetCurrentDay() is not { } day)
            return;

        foreach (var quest in day.Quests.Values.ToList())
            quest.Complete();
        CloseSettings();
    }

    /// <summary>
    /// Jumps the story to the chosen quest: its chapter and day become the current ones, the quests before it complete, those after
    /// it lock, and the journal's and shop's tabs follow. The chapter's own day is set, which is what the save keeps; the map then
    /// loads anew from the save.
    /// </summary>
    public void SetQuest()
    {
        CloseSettings();
        if (!QuestSystem.HasInstance || Story.GetQuestByName(questsDropdown.SelectedText) is not { ParentDay: { ParentChapter: { } chapter } day } chosen)
            return;

        // A cutscene under way would hold the save back; the jump leaves it behind.
        if (ActionManager.HasInstance && ActionManager.Instance.IsRunning)
            ActionManager.Instance.Stop(save: false);

        Story.GetCurrentChapter()?.LocationIndex = chapter.LocationIndex;
        Story.CurrentChaperId = chapter.Id;
        chapter.CurrentDayId = day.Id;

        var before = true;
        foreach (var quest in Story.AllQuests.Values)
        {
            if (quest == chosen)
            {
                (quest.Status, before) = (Quest.State.Available, false);
                continue;
            }

            quest.Status = before ? Quest.State.Complete : Quest.State.Locked;
        }

        OpenJournalTabs();
        StorageController.Instance.SaveAll();
        // The map, loaded anew over itself, resets the game controller on the new scene.
        SceneLoader.Instance.LoadGarden();
    }

    /// <summary>Starts the player over with an empty save, also on the server.</summary>
    public void StartGameFromZero()
    {
        Log.Info("RESET PROGRESS");
        var save = new SaveUserData();
        GlobalStorageController.Instance.LocalStorage.SaveUserProgress(save);
        if (GameServer.HasInstance)
            GameServer.Instance.SaveResolver.UploadState(save, null);
        StorageController.Instance.ReadAll();
        Game.OnGardenLoaded = static () =>
        {
            if (ActionManager.HasInstance)
                ActionManager.Instance.PassAllStagesImmediately();
            StorageController.Instance.SaveAll();
        };
        SceneLoader.Instance.LoadGarden();
    }

    /// <summary>Opens the first chapter's reward, as its cutscene would, with its share button.</summary>
    public void OnTestShareButtonClick()
    {
        CloseSettings();
        var id = string.Format(CultureInfo.InvariantCulture, "{0}Reward", "training");
        if (Game.MailSystem.GetMailById(id) is not { } mail || ActionChapterReward.FindPopup(mail) is not { } popup)
            return;

        popup.OpenMailPopup(mail, "training", _ => Game.ClaimMail(mail, instantMail: true), true, true);
    }

    /// <summary>Offers the daily bonus of the day after the given one, as if the last was shown a day ago.</summary>
    public void OnSetDailyBonus()
    {
        if (Number(dailyInput) is not { } day)
            return;

        var progress = Game.GetProgress();
        progress.LastDailyBonusShowTime = DateTimeUtils.GetCurrentTime() - DailyBonusBack;
        progress.LastDailyBonusDay = Math.Clamp(day % WeekDays, 1, WeekDays);
        StorageController.Instance.SaveAll();
        Game.DailyBonus.CheckDailyBonus(0);
        CloseSettings();
    }

    private static void OpenJournalTabs()
    {
        if (!ShopController.HasInstance || AssetBundlesLoader.Instance.GetQuestsResource<QuestsDatabase>("settings", "SettingsBundles", "QuestsDatabase", "asset") is not { } database)
            return;

        var shop = ShopController.Instance;
        foreach (var tab in database.openJournalTabs)
        {
            if (Story.GetQuestByName(tab.questId) is not { } quest)
            {
                Log.Error($"Quest with id: {tab.questId} didn`t exist!");
                continue;
            }

            var complete = quest.Status == Quest.State.Complete;
            foreach (var (fueId, open) in JournalTabs)
            {
                if (tab.journalTabsFueID == fueId)
                    open(shop, complete);
            }

            shop.isAvailableVodivoTab = shop.isAvilabaleVodivoAccessory || shop.isAvailableVodivoFeed;
        }
    }

    private static void CloseSettings() => UIMainController.Instance.FindWindow(UIConstants.WINDOW_SETTINGS)?.CloseWindow();
}
