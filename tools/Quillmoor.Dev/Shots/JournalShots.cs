namespace Quillmoor.Dev;

/// <summary>The journal, opened from the map as a player opens it.</summary>
internal static class JournalShots
{
    [Shot]
    private static void Journal(Player player)
    {
        SocialShots.LaunchToMap(player);
        ActionManager.Instance.Stop(save: false);
        QuestSystem.Instance.GetQuestByName("Loc1Intro")?.Complete();
        player.Wait(0.5f);
        UIMainController.Instance.AutoCloseAllWindow();
        MapHud.Find()!.ShowHUD();
        player.Wait(0.5f);
        player.Click("JournalButton");
        player.Wait(1.5f);
        player.Picture("journal/quests");
    }
}
