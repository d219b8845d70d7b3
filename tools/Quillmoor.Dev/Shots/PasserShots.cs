/*
 * Pictures the ranch's walking characters in two shots, both starting from a map opened past its
 * cutscene. The first shot follows a passer-by that the game spawns itself, and fails if it hardly
 * moves between its two pictures. The second places a dog at a list of named path points and
 * pictures each one.
 */
namespace Quillmoor.Dev;

/// <summary>The ranch's passers-by on their way, followed by the camera.</summary>
internal static class PasserShots
{
    [Shot]
    private static void WalkingPasser(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        var passers = PassersController.Instance;
        player.WaitUntil(() => passers.Spawned.Count > 0, "a passer-by to appear", 90);
        var passer = passers.Spawned[0];
        CameraController.Instance.ZoomCameraImmediately(0.6f);
        CameraController.Instance.SetTargetTransform(passer.Transform, 1);
        player.WaitUntil(() => passer.MovementController!.IsMoving, "the passer-by to set off", 30);
        // Taken once movement has begun, so the distance check below covers the two seconds of
        // waiting around the first picture.
        var start = passer.Transform.Position;
        player.Wait(0.5f);
        player.Picture("world/passer-walking");
        player.Wait(1.5f);
        player.Picture("world/passer-walking-on");
        // Measures the straight line from the start, so moving less than half a unit in those two
        // seconds fails the shot.
        if (Vector3.Distance(start, passer.Transform.Position) < 0.5f)
            throw new InvalidOperationException("The passer-by stood where it set off.");
    }
}

/// <summary>The dog at each spot where its visit stops, among the ranch's beds and buildings: it stands beside them, never on them.</summary>
internal static class PasserStopShots
{
    private static readonly string[] Stops = ["Meadow", "Garden", "Stump", "Well", "PathMid"];

    [Shot]
    private static void DogAtEachStop(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        // Clears the spawned passers-by before the shot creates its own dog.
        PassersController.Instance.RemoveSpawnFully();
        var game = GameController.Instance;
        game.CreateCharacterInScene("Dog", "Dog", Vector3.Zero, Vector3.Zero, idleEnabled: false);
        var dog = game.GetCharacterByName("Dog")!;
        CameraController.Instance.ZoomCameraImmediately(0.6f);
        foreach (var stop in Stops)
        {
            // The dog is set down on the point the pathfinder knows by that name, so no walk has
            // to finish before the picture.
            dog.SetPosition(dog.MovementController!.pathfinder!.GetNamedPoint(stop));
            CameraController.Instance.MoveCameraByTargetPosition(dog.Transform.Position, 100);
            player.Wait(1);
            player.Picture($"world/dog-at-{stop}");
        }
    }
}
