namespace Quillmoor.Dev;

/// <summary>
/// What the pictures of the map share: the camera's stops, the map moved on to a later chapter's location, and a location's
/// buildings brought to their last looks.
/// </summary>
internal static class MapStops
{
    /// <summary>How long the camera takes to come to rest over a new point.</summary>
    internal const float CameraSettles = 3;

    /// <summary>How long a location that has just come in takes to show all its pictures.</summary>
    private const float LocationSettles = 3.5f;

    /// <summary>Moves the camera over a point of the map, and takes the picture once it has come to rest.</summary>
    internal static void PictureAt(Player player, float x, float y, string name)
    {
        CameraController.Instance.MoveCameraToPosition(x, y);
        player.Wait(CameraSettles);
        player.Picture(name);
    }

    /// <summary>
    /// The map moved on to the first chapter of a location, the cutscenes held, the location out of its shadow unless asked otherwise,
    /// and the camera over a point of it at the usual zoom; with a chapter's bounds, within those.
    /// </summary>
    internal static void OpenLocation(Player player, int location, float x, float y, bool lit = true, string? bounds = null)
    {
        WorldShots.OpenMap(player);
        var quests = QuestSystem.Instance;
        while (quests.GetCurrentChapter() is { } chapter && chapter.LocationIndex < location && quests.NextChapter())
        {
            player.WaitUntil(() => !GameController.LoadingNewChapter, "the next chapter's pictures");
            player.WaitUntilGone(UIConstants.WINDOW_SCENE_LOADING_SCREEN);
        }

        ActionManager.Instance.Pause(true);
        // The story lights each location as it gets there; skipping its chapters leaves that to the shot.
        for (var reached = 1; lit && reached <= location; reached++)
            GameController.Instance.Locations.ChangeLocationShadow("Location" + reached, side: false);
        if (bounds is not null)
        {
            CameraController.Instance.cameraVisibleRect =
                ResourceManager.GetGameSettings().chapterCameraBounds.First(chapter => chapter.name == bounds).cameraPosition;
            CameraController.Instance.RecalculateCameraRectLimits();
        }

        CameraController.Instance.ZoomCameraImmediately(1);
        CameraController.Instance.MoveCameraToPosition(x, y);
        player.Wait(LocationSettles);
    }

    /// <summary>Each building at its last look: a look to choose is put on as a customisation, any other is reached by progress.</summary>
    internal static void Mend(IEnumerable<(string Building, string Skin, bool Final)> looks)
    {
        var locations = GameController.Instance.Locations;
        foreach (var (name, skin, final) in looks)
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
    }
}
