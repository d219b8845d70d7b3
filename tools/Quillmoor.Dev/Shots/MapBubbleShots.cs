namespace Quillmoor.Dev;

/// <summary>
/// A passer's words by the sides of the screen, where the map's buttons and counters stand: under the lives, beside the tournament's
/// icon, above the journal and by the right side, at each window shape.
/// </summary>
internal static class MapBubbleShots
{
    /// <summary>Where the speakers stand, as shares of the screen from its lower left corner.</summary>
    private static readonly Vector2[] Speakers = [new(0.02f, 0.8f), new(0.03f, 0.45f), new(0.02f, 0.2f), new(0.98f, 0.62f), new(0.6f, 0.9f)];

    [Shot]
    private static void PasserBubbles(Player player)
    {
        TournamentShots.Running(player);
        MapHud.Find()!.ShowDefaultPanel();
        CameraController.Instance.ZoomCameraImmediately(1);
        CameraController.Instance.MoveCameraToPosition(0, 12.3f);
        foreach (var shape in new[] { WindowShape.Usual, WindowShape.Narrowest, WindowShape.Widest })
        {
            shape.Use();
            player.Wait(1);
            var bubbles = MapHud.Find()!.bubbles!;
            var camera = CameraController.Instance.MainCamera!;
            var shown = new List<UIDialogueBubble>();
            foreach (var share in Speakers)
            {
                var bubble = bubbles.dialogueBubble!.Copy(bubbles.parent);
                bubble.Show(null, Language.Get("Tobin.Idle1", "Phrases"), camera.ScreenToWorld(share * Screen.Size));
                shown.Add(bubble);
            }

            player.Wait(1);
            player.Picture($"world/passer-bubbles-{shape.Name}");
            shown.ForEach(bubble => bubble.SceneObject.Destroy());
        }

        WindowShape.Usual.Use();
    }
}
