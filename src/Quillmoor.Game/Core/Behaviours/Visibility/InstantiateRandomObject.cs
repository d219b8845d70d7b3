namespace Quillmoor.Core;

/// <summary>Makes a copy of one of several templates, chosen anew each time it is enabled.</summary>
public sealed class InstantiateRandomObject : RandomSceneObject
{
    public Vector3 localOffset;

    private readonly List<SceneObject> spawnedSceneObjects = [];

    public override void SetRandom()
    {
        var copy = objects.GetRandom().Copy(Transform);
        copy.Transform.LocalPosition = localOffset;
        spawnedSceneObjects.Add(copy);
    }

    public override void HideAll()
    {
        spawnedSceneObjects.ForEach(copy => copy.Destroy());
        spawnedSceneObjects.Clear();
    }
}
