namespace Quillmoor.Match3.Board;

/// <summary>Keeps the level's background scaled to the camera's zoom, and wide enough to fill a screen wider than its picture.</summary>
public sealed class BackgroundScaler : Component
{
    /// <summary>The shape of the background pictures.</summary>
    private const float PictureAspect = 16f / 9;

    public Camera? targetCamera;
    public float minSize = 5;
    public float multiplier = 0.2f;

    protected override void OnLateFrame()
    {
        var camera = targetCamera ?? Camera.Main;
        if (camera != null)
            Transform.LocalScale = Vector3.One * Math.Max(minSize, camera.Size) * multiplier * Math.Max(1, Screen.Aspect / PictureAspect);
    }
}
