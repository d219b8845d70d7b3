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
        CameraController.Instance.MoveCameraToPosition(100, 100);
        player.Wait(3);
        player.Picture("world/lake-far-corner");
        CameraController.Instance.MoveCameraToPosition(100, -100);
        player.Wait(3);
        player.Picture("world/lake-near-corner");
        CameraController.Instance.MoveCameraToPosition(47, 12);
        player.Wait(3);
        player.Picture("world/lake-west");
        CameraController.Instance.ZoomCameraImmediately(0.5f);
        CameraController.Instance.MoveCameraToPosition(58, 12);
        player.Wait(3);
        player.Picture("world/lake-zoomed-out");
    }

    [Shot]
    private static void MendedLake(Player player)
    {
        OpenLake(player);
        var locations = GameController.Instance.Locations;
        foreach (var (name, skin, final) in Mended)
        {
            if (!final)
            {
                locations.ProgressBuilding(name, skin);
                continue;
            }

            var building = locations.GetBuildingByName(name)!;
            building.MakeCustomizeable();
            building.ChangeCustomizeSkin(skin, BuildingTransitionType.MakeCustomizable);
        }

        foreach (var (key, _, _, _, _) in LakeLocation.Decorations)
            ShopController.Instance.BuyShopItem(key, CurrencySource.FUE);
        player.Wait(2);
        player.Picture("world/lake-mended");
        CameraController.Instance.MoveCameraToPosition(49, 13);
        player.Wait(3);
        player.Picture("world/lake-mended-west");
        CameraController.Instance.MoveCameraToPosition(66, 15);
        player.Wait(3);
        player.Picture("world/lake-mended-hill");
    }

    /// <summary>The map moved on to the pasture's chapter, the camera over the lake.</summary>
    internal static void OpenLake(Player player)
    {
        WorldShots.OpenMap(player);
        while (QuestSystem.Instance.GetCurrentChapter() is { LocationIndex: < 3 } && QuestSystem.Instance.NextChapter())
        {
            player.WaitUntil(() => !GameController.LoadingNewChapter, "the next chapter's pictures");
            player.WaitUntilGone(UIConstants.WINDOW_SCENE_LOADING_SCREEN);
        }

        ActionManager.Instance.Pause(true);
        GameController.Instance.Locations.ChangeLocationShadow("Location3", side: false);
        CameraController.Instance.cameraVisibleRect =
            ResourceManager.GetGameSettings().chapterCameraBounds.First(bounds => bounds.name == "lakeside").cameraPosition;
        CameraController.Instance.RecalculateCameraRectLimits();
        CameraController.Instance.ZoomCameraImmediately(1);
        CameraController.Instance.MoveCameraToPosition(57, 12.5f);
        player.Wait(3.5f);
    }
}
