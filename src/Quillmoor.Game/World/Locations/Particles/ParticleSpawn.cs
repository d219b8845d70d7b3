namespace Quillmoor.World;

/// <summary>Shows an effect from a loaded bundle while its object is on, and removes it when the object goes off.</summary>
public sealed class ParticleSpawn : Component
{
    public PrefabReference? prefabRef;

    public SceneObject? Particle { get; set; }

    protected override void OnEnabled()
    {
        if (prefabRef is null || !AssetBundlesLoader.IsUsable(prefabRef.bundleName))
            return;

        if (AssetBundlesLoader.Instance.GetBundleAsset<SceneObject>(prefabRef.bundleName, prefabRef.assetPath) is not { } template)
            return;

        Particle = template.Copy(Transform);
        Particle.Transform.LocalPosition = Vector3.Zero;
        Particle.Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnDisabled()
    {
        Transform.DestroyChildren();
        Particle = null;
    }
}
