namespace Quillmoor.World;

// PENDING: the map camera.
public class CameraController : MonoSingleton<CameraController>
{
    public Rect cameraVisibleRect;
    public Vector2 GetPosition() => default;
    public void ZoomCameraImmediately(float value) { }
    public void MoveCameraToPosition(float x, float y) { }
}
