namespace Quillmoor.World;

// PENDING: the map camera.
public class CameraController : MonoSingleton<CameraController>
{
    public float DefaultQuestLerpValue; // PENDING: unfinished
    public bool IsFreezed { get; set; } // PENDING: the camera ignores touches while it is set
    public void SetCamera() { } // PENDING: unfinished
    public void RefreshCamera() { } // PENDING: unfinished
    public void InitRaycasters() { } // PENDING: unfinished
    public void MoveCameraByTargetPosition(Vector3 target, float lerp) { } // PENDING: unfinished
    public Rect cameraVisibleRect;
    public Vector2 GetPosition() => default;
    public void ZoomCameraImmediately(float value) { }
    public void MoveCameraToPosition(float x, float y) { }
}
