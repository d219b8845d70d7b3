using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The story on the map: the opening cutscene's dialogue, and the cast walking the ranch.</summary>
internal static class StoryShots
{
    [Shot]
    private static void Dialogue(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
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

        // The longest lines run to three lines or four in some languages, and stay clear of the arrow that says a tap goes on.
        foreach (var key in new[] { "Relay.Marlow1", "TrailPie.Marlow1" })
        {
            window.ShowDialogText("Marlow", key, DialogueNamePosition.Left, false);
            player.Wait(6);
            player.Picture($"story/dialogue-{key}");
        }

        // The portrait wears the hat and the clothes that the heroine has on the map.
        foreach (var (hat, clothes) in new[] { ("RovirCowboyHatBlue", "RovirOverallsGreen"), ("RovirStrawHatRed", "RovirShirtPurple") })
        {
            CharactersCustomizationController.Instance.ChangeSkin(hat);
            CharactersCustomizationController.Instance.ChangeSkin(clothes);
            CharactersCustomizationController.Instance.ChangeSkin("RovirScarfRed");
            window.ChangeDialogueSprite("Left", DialogueGameObjectSpriteType.Default, "Zoviz_Happy", false);
            window.ShowDialogText("Zoviz", "Intro.Zoviz4", DialogueNamePosition.Left, false);
            player.Wait(4);
            player.Picture($"story/dialogue-{hat}");
        }
    }
}

internal static class StoryRoadShots
{
    /// <summary>The first star spent: Zoviz walks to the river and mends the bridge, then picks its look.</summary>
    [Shot]
    private static void BridgeRepair(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        player.Wait(0.5f);
        QuestSystem.Instance.GetQuestByName("L1Q1RepairBridge")!.Start();
        player.Wait(2);
        player.Picture("story/bridge-walk");
        player.Wait(5);
        player.Picture("story/bridge-customize");
    }

    /// <summary>
    /// The mended gate's choice of looks, as the quest brings it up: its tutorial, a card picked, and the look put on; at the narrowest
    /// and the widest window shapes too, where the gate must still stand whole above the cards.
    /// </summary>
    [Shot] private static void GateLook(Player player) => Look(player, "L1Q3RepairGates", "gate");

    [Shot] private static void GateLookNarrowest(Player player) => Look(player, "L1Q3RepairGates", "gate", WindowShape.Narrowest);
    [Shot] private static void GateLookWidest(Player player) => Look(player, "L1Q3RepairGates", "gate", WindowShape.Widest);

    [Shot] private static void FeederLook(Player player) => Look(player, "L1Q16SetSquerelFeeders", "feeder");
    [Shot] private static void SignLook(Player player) => Look(player, "L1Q17SetDunhallowSign", "sign");

    /// <summary>A quest's choice of looks with the heroine beside what she builds, a card picked, and the new look in place after it.</summary>
    private static void Look(Player player, string quest, string name, WindowShape? shape = null)
    {
        shape?.Use();
        if (shape is { } other)
            name += "-" + other.Name;
        WorldShots.OpenMapAfterCutscene(player);
        GameController.Instance.CreateCharacterInScene("Zoviz", "Zoviz", new Vector3(-4.4f, 0, 19.5f), Vector3.Zero, idleEnabled: false);
        player.Wait(0.5f);
        QuestSystem.Instance.GetQuestByName(quest)!.Start();
        player.WaitUntil(() =>
        {
            if (player.Sees("AcceptButton"))
                player.Click("AcceptButton");
            return player.Sees("CustomizeBuilding/Pick");
        }, $"the {name}'s looks", 60);
        player.Wait(1.5f);
        player.Picture($"story/{name}-look");
        player.Click("CustomizeBuilding/Pick");
        player.Wait(1);
        player.Picture($"story/{name}-look-picked");
        player.Click("CustomizeBuilding/Accept");
        player.WaitUntilGone("CustomizeBuilding/Accept", 5);
        player.Wait(2.5f);
        player.Picture($"story/{name}-built");
    }

    [Shot] private static void GateVisitor(Player player) => Visitor(player, "L1Q3RepairGates");
    [Shot] private static void MailboxVisitor(Player player) => Visitor(player, "L1Q9SetMailbox");
    [Shot] private static void ChainsawVisitor(Player player) => Visitor(player, "L1Q12FuelUpChainsaw", x: 3.5f);
    [Shot] private static void SignVisitor(Player player) => Visitor(player, "L1Q17SetDunhallowSign");
    [Shot] private static void NameVisitor(Player player) => Visitor(player, "L1Q18SetDunhallowName");

    /// <summary>Barnaby or Marlow walking into a scene of the ranch to where Zoviz waits, and standing beside her as they speak.</summary>
    private static void Visitor(Player player, string quest, float x = -4.4f)
    {
        WorldShots.OpenMapAfterCutscene(player);
        GameController.Instance.CreateCharacterInScene("Zoviz", "Zoviz", new Vector3(x, 0, 19.5f), Vector3.Zero, idleEnabled: false);
        player.Wait(0.5f);
        QuestSystem.Instance.GetQuestByName(quest)!.Start();
        player.Wait(3);
        player.Picture($"story/visitor-{quest}-walking");
        player.Wait(3);
        player.Picture($"story/visitor-{quest}-arrived");
    }

    /// <summary>The first chapter's end: its celebration, with its coins and the cast, over the clouds parting on the ranch.</summary>
    [Shot]
    private static void ChapterComplete(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        var mail = GameController.Instance.MailSystem.GetMailById("trainingReward")!;
        ActionChapterReward.SwitchClouds(false);
        ActionChapterReward.FindPopup(mail)!.OpenMailPopup(mail, "training", null, true, true);
        ActionChapterReward.SwitchClouds(true);
        player.Wait(0.8f);
        player.Picture("story/chapter-complete-clouds");
        player.Wait(3.2f);
        player.Picture("story/chapter-complete");
    }
}

internal static class CastShots
{
    /// <summary>The cast on the ranch: Zoviz in a cowboy hat with Vodivo in a bow and collar, and the dog, walking their paths; then close by.</summary>
    [Shot]
    private static void Cast(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        var game = GameController.Instance;
        game.CreateCharacterInScene("Zoviz", "Zoviz", new Vector3(-2.6f, 0, 21.4f), Vector3.Zero, idleEnabled: false);
        game.CreateCharacterInScene("Vodivo", "Vodivo", new Vector3(-1.4f, 0, 20.6f), Vector3.Zero, idleEnabled: false);
        game.CreateCharacterInScene("Dog", "Dog", new Vector3(-4.4f, 0, 19), Vector3.Zero, idleEnabled: false);
        CharactersCustomizationController.Instance.ChangeSkin("RovirCowboyHatRed");
        CharactersCustomizationController.Instance.ChangeSkin("DovirBowYellow");
        CharactersCustomizationController.Instance.ChangeSkin("DovirCollarBlue");
        player.Wait(0.5f);
        game.GetCharacterByName("Zoviz")!.MovementController!.MoveToTarget("BridgeWest", 2.2f, 6, false);
        game.GetCharacterByName("Dog")!.MovementController!.MoveToTarget("Meadow", 2, 0, false);
        player.Wait(1);
        UIMainController.Instance.AutoCloseAllWindow();
        player.Wait(0.4f);
        player.Picture("story/cast-walking");
        player.Wait(3);
        player.Picture("story/cast-resting");
        var chick = game.GetCharacterByName("Vodivo")!.Transform.Position;
        CameraController.Instance.MoveCameraByTargetPosition(chick, 100);
        player.Wait(2);
        CameraController.Instance.MainCamera!.Size = 1.2f;
        player.Wait(0.1f);
        player.Picture("story/cast-close");
    }
}
