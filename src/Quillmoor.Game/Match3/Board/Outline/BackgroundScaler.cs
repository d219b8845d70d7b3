namespace Quillmoor.Match3.Board;

/// <summary>Keeps the level's background scaled to the camera's zoom.</summary>
public sealed class BackgroundScaler : Component
{
    public Camera? targetCamera;
    public float minSize = 5;
    public float multiplier = 0.2f;

    protected override void OnLateFrame()
    {
        var camera = targetCamera ?? Camera.Main;
        if (camera != null)
            Transform.LocalScale = Vector3.One * Math.Max(minSize, camera.Size) * multiplier;
    }
}
