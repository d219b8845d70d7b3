namespace Quillmoor.Dev;

/// <summary>The orchard, once the story reaches it: as it is found, mended in every building, and at the chapter's far edges.</summary>
internal static class OrchardShots
{
    /// <summary>The last look of each of the orchard's buildings.</summary>
    private static readonly (string Building, string Skin, bool Final)[] Mended =
    [
        ("L2_GardenGate", "Roses", true), ("L2_Scarecrow", "Standing", false), ("L2_PumpkinPatch", "Planted", false),
        ("L2_ChickenCoop", "Red", true), ("L2_Windmill", "White", true), ("L2_Stable", "Teal", true), ("L2_Paddock", "Home", false),
        ("L2_Orchard", "Apples", false), ("L2_Beehives", "Pastel", true), ("L2_Pond", "Clear", false), ("L2_CiderPress", "Oak", true),
        ("L2_MarketStall", "Red", true), ("L2_Bench", "Mended", false), ("L2_LampPost", "Lit", false), ("L2_AppleCrates", "Harvest", false),
    ];

    [Shot]
    private static void Orchard(Player player)
    {
        OpenOrchard(player);
        player.Picture("world/orchard");
        MapStops.PictureAt(player, 100, 100, "world/orchard-far-corner");
        MapStops.PictureAt(player, 100, -100, "world/orchard-near-corner");
        CameraController.Instance.ZoomCameraImmediately(0.5f);
        MapStops.PictureAt(player, 30, 12, "world/orchard-zoomed-out");
    }

    /// <summary>The orchard's far edges at the narrowest and the widest window shapes, zoomed right out.</summary>
    [Shot]
    private static void OrchardWindowShapes(Player player)
    {
        WindowShape.Narrowest.Use();
        OpenOrchard(player);
        CameraController.Instance.ZoomCameraImmediately(0.5f);
        MapStops.PictureAt(player, 100, 100, $"world/orchard-{WindowShape.Narrowest.Name}-corner");
        WindowShape.Widest.Use();
        MapStops.PictureAt(player, 100, -100, $"world/orchard-{WindowShape.Widest.Name}-corner");
    }

    [Shot]
    private static void MendedOrchard(Player player)
    {
        OpenOrchard(player);
        MapStops.Mend(Mended);
        GameController.Instance.CreateCharacterInScene("Tobin", "Tobin", new Vector3(29.6f, 0, 17.6f), Vector3.Zero, true);
        GameController.Instance.CreateCharacterInScene("Zoviz", "Zoviz", new Vector3(31.0f, 0, 16.0f), Vector3.Zero, true);
        player.Wait(2);
        player.Picture("world/orchard-mended");
        MapStops.PictureAt(player, 24, 9, "world/orchard-mended-west");
        MapStops.PictureAt(player, 35, 18, "world/orchard-mill");
        player.Wait(1.2f);
        player.Picture("world/orchard-mill-turning");
        MapStops.PictureAt(player, 45, 8, "world/orchard-bees");
        player.Wait(1);
        player.Picture("world/orchard-bees-flying");

        foreach (var item in ShopController.Instance.GetShopItems("OrchardShopPack")!)
            item.status = Status.bought;
        CameraController.Instance.MoveCameraToPosition(28, 10);
        player.Wait(2);
        player.Picture("world/orchard-decorated");
    }

    /// <summary>
    /// The mended cider press with Zoviz at its spot and Tobin up the path at the trees, where their walks stop, at each window shape:
    /// neither may stand in the press's frame.
    /// </summary>
    [Shot]
    private static void AtThePress(Player player)
    {
        OpenOrchard(player);
        MapStops.Mend(Mended);
        var walks = PathfinderManager.Instance![PathfinderManager.WaypointsZone.Quests]!;
        var game = GameController.Instance;
        game.CreateCharacterInScene("Zoviz", "Zoviz", walks.GetNamedPoint("OrchardPress"), Vector3.Zero, idleEnabled: false);
        game.CreateCharacterInScene("Tobin", "Tobin", walks.GetNamedPoint("OrchardTrees"), Vector3.Zero, idleEnabled: false);
        foreach (var shape in new[] { WindowShape.Narrowest, WindowShape.Widest, WindowShape.Usual })
        {
            shape.Use();
            MapStops.PictureAt(player, 34, 10.5f, $"world/orchard-press-{shape.Name}");
        }
    }

    /// <summary>The first quest of the chapter, which brings the orchard out of its shadow as Zoviz walks up to its gate.</summary>
    [Shot]
    private static void OrchardRevealed(Player player)
    {
        OpenOrchard(player, lit: false);
        player.Picture("world/orchard-in-shadow");
        ActionManager.Instance.Pause(false);
        QuestSystem.Instance.GetQuestByName("L2Q1FollowTheLetter")!.Start();
        player.Wait(4);
        player.Picture("world/orchard-revealed");
    }

    /// <summary>Tobin's first words, and Clover home again: the orchard's cutscenes with their portraits and longest lines.</summary>
    [Shot]
    private static void OrchardCutscenes(Player player)
    {
        OpenOrchard(player);
        ActionManager.Instance.Pause(false);
        QuestSystem.Instance.GetQuestByName("L2Q2MeetTobin")!.Start();
        player.Wait(3);
        player.Click("CharacterDialogue");
        player.Wait(2);
        player.Picture("world/orchard-meet-tobin");
        ActionManager.Instance.PassAllStagesImmediately();
        player.Wait(2);
        QuestSystem.Instance.GetQuestByName("L2Q17TheHarvestFair")!.Start();
        player.Wait(4);
        player.Picture("world/orchard-harvest-fair");
    }

    /// <summary>The map moved on to the orchard's chapter, the camera over the fair square.</summary>
    internal static void OpenOrchard(Player player, bool lit = true) => MapStops.OpenLocation(player, location: 2, 31, 11.5f, lit);
}
