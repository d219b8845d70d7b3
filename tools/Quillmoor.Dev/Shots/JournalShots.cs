namespace Quillmoor.Dev;

/// <summary>The journal, opened from the map as a player opens it.</summary>
internal static class JournalShots
{
    private const int AchievementPages = 6;
    private const int AchievementPageNotches = 8;

    [Shot]
    private static void Journal(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        QuestSystem.Instance.GetQuestByName("Loc1Intro")?.Complete();
        player.Wait(0.5f);
        UIMainController.Instance.AutoCloseAllWindow();
        MapHud.Find()!.ShowHUD();
        player.Wait(0.5f);
        player.Click("JournalButton");
        player.Wait(1.5f);
        player.Picture("journal/quests");

        // A task that pays a reward beside its building says so on its card.
        player.Click("Journal/Content/Body/Journal/Close");
        player.Wait(1);
        // The first task pays nothing of its own, so it borrows the coins of a later one.
        var first = QuestSystem.Instance.GetQuestByName("L1Q1RepairBridge")!;
        (first.reward, first.rewardAmount) = ("Coins", 100);
        player.Click("JournalButton");
        player.Wait(1.5f);
        player.Picture("journal/quest-reward");
    }

    /// <summary>The collections, with some entries found: a photo, a friend, and half of the old photo.</summary>
    [Shot]
    private static void JournalCollections(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        UIMainController.Instance.AutoCloseAllWindow();
        MapHud.Find()!.ShowHUD();
        var journal = GameController.Instance.Journal;
        journal.UnlockStoryPhoto("Arrival");
        journal.UnlockJournalFriend("Vodivo");
        journal.UnlockJournalFriend("Barnaby");
        player.Wait(0.5f);
        player.Click("JournalButton");
        player.Wait(1);

        // The old photo before its first piece: its padlock says what opens it.
        player.Click("HistoricalPhotosTab");
        player.Wait(0.6f);
        player.Picture("journal/historical-photos-locked");
        var old = journal.GetAllHistoricalPhotos().First();
        journal.UnlockPhotoFragments(old.fragments.Take(3));
        foreach (var (tab, picture) in new[] { ("StoryPhotosTab", "story-photos"), ("HistoricalPhotosTab", "historical-photos"),
                     ("FriendsTab", "friends"), ("AnimalAreasTab", "animal-areas"), ("AchievementsTab", "achievements") })
        {
            player.Click(tab);
            player.Wait(0.6f);
            player.Picture($"journal/{picture}");
        }

        // Further down the achievements: the wheel over the list scrolls it a page at a time.
        player.MoveTo(new Vector2(1260, 460));
        player.Wait(1.5f);
        for (var page = 1; page <= AchievementPages; page++)
        {
            player.TurnWheel(-AchievementPageNotches);
            player.Wait(1.2f);
            player.Picture($"journal/achievements-{page + 1}");
        }

        // The wardrobe waits for the story to open it.
        player.Click("WardrobeTab");
        player.Wait(1);
        player.Picture("journal/locked-tab");
    }
}

/// <summary>The map screen's news of quests: the banner of a new one, and the marker on the journal button.</summary>
internal static class QuestBannerShots
{
    [Shot]
    private static void QuestBanner(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        UIMainController.Instance.AutoCloseAllWindow();
        var map = MapHud.Find()!;
        map.ShowHUD();
        var quest = QuestSystem.Instance.GetQuestByName("L1Q1RepairBridge")!;
        quest.Status = Quest.State.Available;
        map.questCountNotification!.UpdateCount();
        map.questNotification!.ShowNotification(quest, 3, right: false);
        player.Wait(0.8f);
        player.Picture("journal/banner-left");
        map.questNotification.ShowNotification(quest, 3, right: true);
        player.Wait(0.8f);
        player.Picture("journal/banner-right");
    }
}

/// <summary>The hen yard, as its window shows it when it is tapped on the map, and as the journal lists it.</summary>
internal static class AnimalAreaShots
{
    [Shot]
    private static void AnimalArea(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        UIMainController.Instance.AutoCloseAllWindow();
        MapHud.Find()!.ShowHUD();
        QuestSystem.Instance.GetQuestByName("HenYardCoop")!.MakeAvailable(execute: true);
        player.Wait(0.5f);
        var area = new SceneObject("HenYard").Add(new AnimalArea { key = "HenYard" });
        area.OnClick(default!);
        player.Wait(1);
        player.Picture("journal/animal-area-window");
        OpenAreasTab(player);
        player.Picture("journal/animal-areas-open");
        player.Click("UIAnimalAreaObject");
        player.Wait(0.6f);
        player.Picture("journal/animal-area-quests");

        // With both of its quests done, the page and the window have no card left to show.
        foreach (var id in new[] { "HenYardCoop", "HenYardFeeder" })
            QuestSystem.Instance.GetQuestByName(id)!.Complete();
        OpenAreasTab(player);
        player.Picture("journal/animal-area-done");
        UIMainController.Instance.AutoCloseAllWindow();
        player.Wait(0.5f);
        area.OnClick(default!);
        player.Wait(1);
        player.Picture("journal/animal-area-window-done");
    }

    /// <summary>Puts every window away and opens the journal on its tab of animal areas.</summary>
    private static void OpenAreasTab(Player player)
    {
        UIMainController.Instance.AutoCloseAllWindow();
        player.Wait(0.5f);
        player.Click("JournalButton");
        player.Wait(1);
        player.Click("AnimalAreasTab");
        player.Wait(0.6f);
    }
}
