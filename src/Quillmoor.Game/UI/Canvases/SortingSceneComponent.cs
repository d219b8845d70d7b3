/*
 * Rebuilds its lists of transforms from the whole hierarchy, inactive objects included, and then
 * rewrites the local depth of far sprites and meshes in place. Objects with particles are listed
 * but keep their depth unless they also carry a sprite or mesh.
 */
namespace Quillmoor.UI;

/// <summary>An aid for authoring scenes: draws the far sprites and meshes below it close together in depth.</summary>
public sealed class SortingSceneComponent : Component
{
    private const float FarDepth = 80;
    private const float Compression = 100;
    private const float CompressedBase = 40;

    public List<Transform> objectsWithSprite = [];
    public List<Transform> objectsWithMesh = [];
    public List<Transform> objectsWithParticles = [];

    /// <summary>The objects that draw nothing themselves.</summary>
    public List<Transform> parents = [];

    public void ResetLayer()
    {
        objectsWithSprite = Carrying<SpriteView>();
        objectsWithMesh = [.. Carrying<MeshView>(), .. Carrying<RigView>()];
        objectsWithParticles = Carrying<ParticleEmitter>();
        parents = [.. Carrying<Transform>().Except([.. objectsWithSprite, .. objectsWithMesh, .. objectsWithParticles])];
        // Union yields an object with both a sprite and a mesh once, so its depth is compressed
        // once. A Z of 180 becomes 180 / 100 + 40 = 41.8, while 80 stays.
        foreach (var drawn in objectsWithSprite.Union(objectsWithMesh).Where(drawn => drawn.LocalPosition.Z > FarDepth))
            drawn.LocalPosition = drawn.LocalPosition with { Z = drawn.LocalPosition.Z / Compression + CompressedBase };
    }

    private List<Transform> Carrying<T>() where T : Component =>
        SceneObject.GetAllInChildren<T>(includeInactive: true).ConvertAll(component => component.Transform);
}
