namespace Quillmoor.Engine.Rendering;

/// <summary>Keeps an object turned towards the main camera, so that its children can be laid out as a flat picture.</summary>
public sealed class Billboard : Component
{
    protected override void OnEnabled() => Face();

    protected override void OnLateFrame() => Face();

    private void Face()
    {
        const float Aligned = 0.999999f;
        if (Camera.Main is { } camera && Math.Abs(Quaternion.Dot(Transform.Rotation, camera.Transform.Rotation)) < Aligned)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
