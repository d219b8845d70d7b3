namespace Quillmoor.Engine.Input;

/// <summary>A box on a world object that the pointer can hit while it is enabled.</summary>
public abstract class HitBox : Component
{
    /// <summary>The nearest box under a screen point, as the topmost camera that shows one there sees it.</summary>
    public static HitBox? UnderPointer(Vector2 screenPoint)
    {
        var cameras = Camera.All;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (UnderPointer(screenPoint, cameras[i]) is { } box)
                return box;

            if (cameras[i].Background is not null)
                break;
        }

        return null;
    }

    /// <summary>The nearest box that one camera shows under a screen point.</summary>
    public static HitBox? UnderPointer(Vector2 screenPoint, Camera camera)
    {
        var ray = camera.ScreenToRay(screenPoint);
        var (flat, solid) = (Nearest(HitBox2D.Active, ray, camera.Layers), Nearest(HitBox3D.Active, ray, camera.Layers));
        return (flat?.Distance < solid?.Distance ? flat : solid ?? flat)?.Box;
    }

    /// <summary>Whether rays stop at the box; a box that only watches who comes into it lets them through.</summary>
    public virtual bool CatchesPointer => true;

    /// <summary>The box's middle in the world.</summary>
    public abstract Vector3 WorldCenter { get; }

    /// <summary>How far along a ray's line the box begins, negative behind its origin; none when it misses.</summary>
    public abstract float? DistanceAlong(Ray ray);

    private protected static RayHit? Nearest<T>(List<T> boxes, Ray ray, string[]? layers)
        where T : HitBox
    {
        RayHit? nearest = null;
        foreach (var box in boxes)
        {
            if (box.CatchesPointer && box.IsOn(layers) && box.DistanceAlong(ray) is { } distance && !(nearest?.Distance < distance))
                nearest = new RayHit(box, ray.At(distance), distance);
        }

        return nearest;
    }

    private bool IsOn(string[]? layers) => layers is null || layers.Contains(SceneObject.Layer);
}
