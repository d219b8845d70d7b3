namespace Quillmoor.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies the object and all below it, keeping its name and local placement. References inside the tree lead to the copies,
    /// references outside stay shared. An active copy wakes before the call returns, root first.
    /// </summary>
    public SceneObject Copy(Transform? parent = null) => CopyTree(this, this, parent, null, null);

    /// <summary>Copies the object to a place in the world.</summary>
    public SceneObject Copy(Vector3 position, Quaternion? rotation = null, Transform? parent = null) =>
        CopyTree(this, this, parent, position, rotation);

    internal static T CopyTree<T>(SceneObject root, T wanted, Transform? parent, Vector3? position, Quaternion? rotation)
        where T : EngineObject
    {
        var (copy, twin) = CopyAsleep(root, wanted);
        if (parent != null)
            copy.Transform.Attach(parent);
        else
            copy.JoinScene(SceneStack.Active);

        if (position.HasValue)
            copy.Transform.Position = position.Value;
        if (rotation.HasValue)
            copy.Transform.Rotation = rotation.Value;

        copy.RefreshActivity();
        parent?.SceneObject.Tell(Callback.ChildrenChanged);
        return twin;
    }

    /// <summary>Makes a copy that has no parent or scene yet, and has not woken.</summary>
    internal static (SceneObject Root, T Twin) CopyAsleep<T>(SceneObject root, T wanted) where T : EngineObject
    {
        ObjectDisposedException.ThrowIf(root.IsDestroyed, root);
        var components = root.GetAllInChildren<Component>(includeInactive: true);
        var objects = components.OfType<Transform>().Select(transform => transform.SceneObject).ToList();
        var copier = Copier.Of([.. objects, .. components], refuseClosures: root.IsPrototype);
        foreach (var original in objects)
            copier.TwinOf(original).IsPrototype = Templates.IsBuilding;

        var copy = copier.TwinOf(root);
        copy.Transform.ForgetParent();
        return (copy, copier.TwinOf(wanted));
    }
}
