/*
 * Casts a ray from the main camera through the pointer when it goes down, and copies the template
 * under this object's transform, at the point hit.
 */
namespace Quillmoor.World;

/// <summary>A placing aid: a click on the map drops a waypoint there.</summary>
public sealed class WaypointCreator : Component
{
    public RayHit? hit;
    public SceneObject? waypointPrefab;

    protected override void OnFrame()
    {
        if (!Pointer.WentDown || Camera.Main is not { } camera || HitBox3D.Cast(camera.ScreenToRay(Pointer.Position)) is not { } found)
            return;

        // Kept before the template check, so it is set even when that throws.
        hit = found;
        if (waypointPrefab == null)
            throw new InvalidOperationException("The waypoint template of the waypoint creator is missing.");

        var waypoint = waypointPrefab.Copy(Transform);
        waypoint.Name = "Waypoint";
        waypoint.Transform.Position = found.Point;
    }
}
