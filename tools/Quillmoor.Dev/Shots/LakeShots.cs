namespace Quillmoor.Dev;

/// <summary>The lake pasture, once the story reaches it: as it is found, mended in every building, and at the chapter's far edges.</summary>
internal static class LakeShots
{
    /// <summary>The last look of each of the pasture's buildings.</summary>
    private static readonly (string Building, string Skin, bool Final)[] Mended =
    [
        ("L3_Gate", "Red", true), ("L3_Meadow", "Flowers", false), ("L3_Pier", "Lantern", true), ("L3_Rowboat", "Afloat", false),
        ("L3_Boathouse", "Blue", true), ("L3_DuckHouse", "Fixed", false), ("L3_Picnic", "Laid", false), ("L3_HillSteps", "Cleared", false),
        ("L3_Lookout", "Teal", true), ("L3_DanceHall", "White", true), ("L3_Bandstand", "Sunny", true), ("L3_Lanterns", "Lit", false),
        ("L3_Bonfire", "Lit", false), ("L3_Bunting", "Hung", false), ("L3_DanceFloor", "Laid", false),
    ];

    [Shot]
    private static void Lake(Player player)
    {
        OpenLake(player);
        player.Picture("world/lake");
        MapStops.PictureAt(player, 100, 100, "world/lake-far-corner");
        MapStops.PictureAt(player, 100, -100, "world/lake-near-corner");
        MapStops.PictureAt(player, 47, 12, "world/lake-west");
        // The sun on the water: its glints drift and fade inside the shore, so two moments differ.
        MapStops.PictureAt(player, 55.5f, 16, "world/lake-water");
        player.Wait(2.5f);
        player.Picture("world/lake-water-later");
        CameraController.Instance.ZoomCameraImmediately(0.5f);
        MapStops.PictureAt(player, 58, 12, "world/lake-zoomed-out");
    }

    [Shot]
    private static void MendedLake(Player player)
    {
        OpenLake(player);
        MapStops.Mend(Mended);
        foreach (var (key, _, _, _, _) in LakeLocation.Decorations)
            ShopController.Instance.BuyShopItem(key, CurrencySource.FUE);
        player.Wait(2);
        player.Picture("world/lake-mended");
        MapStops.PictureAt(player, 49, 13, "world/lake-mended-west");
        MapStops.PictureAt(player, 66, 15, "world/lake-mended-hill");
    }

    /// <summary>
    /// Two of the pasture's mendings as their quests make them: the duck house, with the hammer at work on it, and the bonfire as
    /// it kindles.
    /// </summary>
    [Shot]
    private static void LakeMendings(Player player)
    {
        OpenLake(player);
        Mending(player, "L3_DuckHouse", "Fixed", (58.8f, 15), 0.8f, "duck-house", ("broken", "mending", "mended"));
        Mending(player, "L3_Bonfire", "Lit", (59.9f, 10), 0.4f, "bonfire", ("logs", "kindling", "lit"));
    }

    /// <summary>A building before its quest mends it, while the mending plays, and once it has.</summary>
    private static void Mending(
        Player player, string building, string skin, (float U, float V) at, float playing, string picture, (string Before, string During, string After) names)
    {
        MapStops.PictureAt(player, at.U, at.V, $"world/lake-{picture}-{names.Before}");
        GameController.Instance.Locations.ProgressBuilding(building, skin);
        player.Wait(playing);
        player.Picture($"world/lake-{picture}-{names.During}");
        player.Wait(2);
        player.Picture($"world/lake-{picture}-{names.After}");
    }

    /// <summary>The pasture's first words at the gate, the pier's mending, and the barn dance: its cutscenes with their portraits.</summary>
    [Shot]
    private static void LakeCutscenes(Player player)
    {
        OpenLake(player);
        ActionManager.Instance.Pause(false);
        foreach (var (quest, picture) in new[] { ("L3Q1ReachTheLake", "lake-reached"), ("L3Q3MendThePier", "lake-pier"), ("L3Q17TheBarnDance", "lake-barn-dance") })
        {
            QuestSystem.Instance.GetQuestByName(quest)!.Start();
            player.Wait(4);
            player.Picture("world/" + picture);
            ActionManager.Instance.PassAllStagesImmediately();
            player.Wait(2);
        }
    }

    /// <summary>The map moved on to the pasture's chapter, within its camera's bounds, the camera over the lake.</summary>
    internal static void OpenLake(Player player) => MapStops.OpenLocation(player, location: 3, 57, 12.5f, bounds: "lakeside");
}
