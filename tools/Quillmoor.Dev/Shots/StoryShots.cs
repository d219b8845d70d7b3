using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The story on the map: the opening cutscene's dialogue, and the cast walking the ranch.</summary>
internal static class StoryShots
{
    [Shot]
    private static void Dialogue(Player player)
    {
        SocialShots.LaunchToMap(player);
        ActionManager.Instance.Stop(save: false);
        player.Wait(0.5f);
        var window = UIMainController.Instance.RequireWindow<UICharacterDialogueWindow>(WINDOW_CHARACTER_DIALOGUE);
        window.OpenWindow();
        window.ShowDialoguePanel();
        window.ChangeDialogueSprite("Left", DialogueGameObjectSpriteType.Default, "Zoviz_Happy", false);
        window.PlayDialogueAnimation("Left", DialogueObjectActionType.Show, "");
        window.ShowDialogText("Zoviz", "Intro.Zoviz4", DialogueNamePosition.Left, false);
        window.ShowAcceptButton(null);
        player.Wait(4);
        player.Picture("story/dialogue");
    }
}

internal static class StoryRoadShots
{
    /// <summary>The first star spent: Zoviz walks to the river and mends the bridge, then picks its look.</summary>
    [Shot]
    private static void BridgeRepair(Player player)
    {
        SocialShots.LaunchToMap(player);
        ActionManager.Instance.Stop(save: false);
        player.Wait(0.5f);
        QuestSystem.Instance.GetQuestByName("L1Q1RepairBridge")!.Start();
        player.Wait(2);
        player.Picture("story/bridge-walk");
        player.Wait(5);
        player.Picture("story/bridge-customize");
    }

    /// <summary>The first chapter's end: its celebration, with its coins and the cast.</summary>
    [Shot]
    private static void ChapterComplete(Player player)
    {
        SocialShots.LaunchToMap(player);
        ActionManager.Instance.Stop(save: false);
        var mail = GameController.Instance.MailSystem.GetMailById("trainingReward")!;
        ActionChapterReward.FindPopup(mail)!.OpenMailPopup(mail, "training", null, true, true);
        player.Wait(4);
        player.Picture("story/chapter-complete");
    }
}
