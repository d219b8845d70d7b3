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
        var start = passer.Transform.Position;
        player.Wait(0.5f);
        player.Picture("world/passer-walking");
        player.Wait(1.5f);
        player.Picture("world/passer-walking-on");
        if (Vector3.Distance(start, passer.Transform.Position) < 0.5f)
            throw new InvalidOperationException("The passer-by stood where it set off.");
    }
}
