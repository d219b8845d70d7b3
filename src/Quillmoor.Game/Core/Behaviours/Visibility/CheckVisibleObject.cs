namespace Quillmoor.Core;

/// <summary>Keeps a text enabled only while a camera sees the drawable on this object.</summary>
public sealed class CheckVisibleObject : Component
{
    public required WorldLabel mesh;

    protected override void OnWake()
    {
        var watcher = SceneObject.GetOrAdd<VisibilityWatcher>();
        watcher.BecameVisible += () => mesh.Enabled = true;
        watcher.BecameInvisible += () => mesh.Enabled = false;
    }
}
