namespace Quillmoor.World;

/// <summary>
/// The map's one orthographic camera. The player drags and zooms it; cutscenes, tutorials and buildings aim it, make it follow
/// and freeze it. Its centre stays inside the chapter's rectangle, shrunk by half the view. It moves after every other update,
/// before the map's overlays place themselves.
/// </summary>
[FrameOrder(100)]
public sealed partial class CameraController : MonoSingleton<CameraController>
{
    public BaseInputController? inputController;
    public float defaultLerpValue = 8;
    public float defaultQuestLerpValue = 6;
    public float additionalDragMult = 0.18f;
    public float additionalDragPower = 0.01f;
    public float additionalDragAcceleration = 0.01f;
    public float zoomByTouchSpeed = 0.02f;
    public float zoomByTouchLerpValue = 1000;
    public float zoomLerpValue = 3;

    /// <summary>Change of the size per frame of wheel input; negative, so that the wheel away from the player zooms in.</summary>
    public float zoomSpeed = -0.35f;

    public float initialOrthographicSize = 5.4f;
    public float minOrthographicSize = 3.6f;
    public float maxOrthographicSize = 7;
    public float defaultOrthographicSize = 5.4f;
    public float minOrthographicSizeTouch = 3.6f;
    public float maxOrthographicSizeTouch = 7;
    public float reduceMaxOrthographicSizeOnSD = 0.8f;

    /// <summary>The part of the map that may be seen, on the plane in which the camera moves.</summary>
    public Rect cameraVisibleRect;

    public float maxToleranceForCameraMovement = 0.6f;
    public float epsilon = 0.01f;
    public int releaseCoefStoper = 3;
    public float slideCoefficient = 0.25f;
    public bool isSD;

    [NotCopied]
    private Vector2 _targetPosition;
    [NotCopied]
    private float _lerpValue;
    [NotCopied]
    private float _targetOrthograpicSize;
    [NotCopied]
    private float _ascpectRatio;
    [NotCopied]
    private Rect _currentCameraRectLimits;
    [NotCopied]
    private Vector3 _targetForward = Vector3.UnitZ;
    [NotCopied]
    private Vector3 _cameraPlanePoint;
    [NotCopied]
    private bool _followTransform;
    [NotCopied]
    private Transform? _targetTransform;
    [NotCopied]
    private float timet = float.MinValue;
    [NotCopied]
    private Vector2 _homePosition;

    /// <summary>How far below the chapter's lower edge the camera may stand, while it frames a building there above a window's cards.</summary>
    [NotCopied]
    private float _belowEdge;

    /// <summary>Raised in every frame in which the camera stands at its target; cutscenes rely on that, and unsubscribe when served.</summary>
    public event Action? onMovingToTargetFinish;

    public float DefaultQuestLerpValue => defaultQuestLerpValue;

    public Camera? MainCamera { get; private set; }

    public bool IsFreezed { get; set; }

    public bool IsMovingToTarget { get; private set; }

    public bool IsZooming { get; private set; }

    /// <summary>Where the camera may stand now: the visible rectangle shrunk by half the view.</summary>
    public Rect CurrentLimits => _currentCameraRectLimits;

    public float TargetOrthographicSize => _targetOrthograpicSize;

    public void MoveCameraToPosition(Vector2 position) => MoveCameraToPosition(position, defaultLerpValue);

    public void MoveCameraToPosition(float x, float y) => MoveCameraToPosition(new Vector2(x, y));

    public void MoveCameraToPosition(Vector2 position, float lerpValue)
    {
        _lerpValue = lerpValue;
        _targetPosition = position;
        _belowEdge = 0;
        ClampTarget();
    }

    /// <summary>
    /// Aims at a point of the world as <see cref="MoveCameraByTargetPosition"/> does, but may go below the chapter's lower edge, by up to
    /// half the view: a window's cards cover the screen's lower part, and a building at the foot of the map must stand whole above
    /// them. The next move, a drag or <see cref="EndFraming"/> brings the camera back inside.
    /// </summary>
    public void FrameAboveCover(Vector3 target, float lerpValue)
    {
        if (MainCamera == null || !GetPointOnCameraPlane(target, out var position))
            return;

        MoveCameraByTargetPosition(target, lerpValue);
        _belowEdge = Math.Clamp(_currentCameraRectLimits.Y - position.Y, 0, MainCamera.Size);
        _targetPosition = position;
        ClampTarget();
    }

    /// <summary>The cards have gone: the camera keeps to the chapter's edges again.</summary>
    public void EndFraming()
    {
        _belowEdge = 0;
        ClampTarget();
    }

    public void MoveCameraToPositionAfterTouchStop(Vector2 position) => MoveCameraToPosition(position, defaultLerpValue / releaseCoefStoper);

    /// <summary>Aims at a point of the world: the camera goes to where its centre ray passes through it.</summary>
    public void MoveCameraByTargetPosition(Vector3 target, float lerpValue)
    {
        if (!GetPointOnCameraPlane(target, out var position))
        {
            DebugLog.Info(DebugLog.DebugMode2, $"Wrong targetPosition x:{target.X}, y:{target.Y}, z:{target.Z}");
            return;
        }

        _followTransform = false;
        MoveCameraToPosition(position, lerpValue);
    }

    public void SetTargetTransform(Transform followed, float lerpValue)
    {
        (_targetTransform, _lerpValue, _followTransform) = (followed, lerpValue, true);
    }

    public void ResetTargetTransform() => (_followTransform, _targetTransform) = (false, null);

    public void ZoomCamera(float value)
    {
        _zoomingByTouch = false;
        _targetOrthograpicSize = ClampCameraOrtographicZoom(defaultOrthographicSize / value);
    }

    public void ZoomCameraImmediately(float value)
    {
        _zoomingByTouch = false;
        _targetOrthograpicSize = ClampCameraOrtographicZoom(defaultOrthographicSize / value);
        if (MainCamera != null)
            MainCamera.Size = _targetOrthograpicSize;
        RecalculateCameraRectLimits();
    }

    public float ClampCameraOrtographicZoom(float value) =>
        Bound(value, minOrthographicSize, maxOrthographicSize * (isSD ? reduceMaxOrthographicSizeOnSD : 1));

    public void ResetSpeed() => _lerpValue = defaultLerpValue;

    public void ResetCamera(bool detachCamera)
    {
        if (detachCamera)
            _followTransform = false;
        IsFreezed = false;
        _lerpValue = defaultLerpValue;
    }

    public float GetDistanceToTargetPosition() => Vector2.Distance(Transform.Position.XY, _targetPosition);

    public Vector2 GetPosition()
    {
        if (_targetPosition == Vector2.Zero)
            DebugLog.Info(DebugLog.DebugMode2, "[CameraController.GetPosition] _targetPosition is zero vector!");
        return _targetPosition;
    }

    /// <summary>The camera position whose centre ray passes through a point of the world in front of the camera's plane.</summary>
    public bool GetPointOnCameraPlane(Vector3 point, out Vector2 position) => ProjectOnCameraPlane(point, out position, eitherSide: false);

    private bool ProjectOnCameraPlane(Vector3 point, out Vector2 position, bool eitherSide)
    {
        var back = -_targetForward;
        var distance = back.Z == 0 ? float.NaN : (_cameraPlanePoint.Z - point.Z) / back.Z;
        if (float.IsNaN(distance) || (distance < 0 && !eitherSide))
        {
            position = Vector2.Zero;
            return false;
        }

        var hit = point + back * distance;
        position = new Vector2(hit.X, hit.Y);
        return true;
    }

    public float GetScaleFactor(float currentDistance) =>
        _initialTouchDistance == 0 || currentDistance == 0 ? 1 : _initialTouchDistance / currentDistance;

    protected override void Init() => Initialise();

    private void Initialise()
    {
        MainCamera = SceneObject.Get<Camera>();
        (_lastFingerId, timet) = (-1, float.MinValue);
        _ascpectRatio = Screen.Width / Screen.Height;
        Transform.LocalPosition = Transform.LocalPosition with { Z = 0 };
        _targetPosition = _homePosition = Transform.Position.XY;
        _targetOrthograpicSize = ClampCameraOrtographicZoom(initialOrthographicSize);
        if (MainCamera != null)
            MainCamera.Size = _targetOrthograpicSize;
        _lerpValue = defaultLerpValue;
        _targetForward = Transform.Rotation.Turn(Vector3.UnitZ);
        _cameraPlanePoint = Transform.Position;
        if (AssetBundlesLoader.HasInstance)
            isSD = AssetBundleVariants.IsSDVariant;
        InitRaycasters();
    }

    private static float Bound(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
