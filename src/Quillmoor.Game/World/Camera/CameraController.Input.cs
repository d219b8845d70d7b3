namespace Quillmoor.World;

public sealed partial class CameraController
{
    [NotCopied]
    private Vector2 _lastDelta;
    [NotCopied]
    private float _lastDeltaTime;
    [NotCopied]
    private bool _drag;
    [NotCopied]
    private Vector2 _initialTouchPosition;
    [NotCopied]
    private Vector2 _initialCameraPosition;
    [NotCopied]
    private bool _zoomingByTouch;
    [NotCopied]
    private float _initialTouchDistance;
    [NotCopied]
    private int _lastFingerId = -1;
    [NotCopied]
    private float _currentAdditionalDrag;
    [NotCopied]
    private List<UiCanvas>? _graphicRaycasters;

    /// <summary>Gathers the canvases of the interface, whose graphics keep the pointer from the map.</summary>
    public void InitRaycasters()
    {
        _graphicRaycasters = UIMainController.HasInstance
            ? UIMainController.Instance.windowsRoot.Root.SceneObject.GetAllInChildren<UiCanvas>(includeInactive: true)
            : [];
    }

    /// <summary>Lets the interface take taps, or not; tutorials and paused cutscenes switch it off.</summary>
    public void SetGraphicRaycasterActive(bool active)
    {
        foreach (var canvas in _graphicRaycasters ?? [])
        {
            if (canvas != null)
                canvas.ReceivesPointer = active;
        }
    }

    /// <summary>Whether a screen point lies over an element of the interface.</summary>
    public bool CheckUIRaycast(Vector2 screenPoint)
    {
        if (_graphicRaycasters is null)
            return false;

        if (_graphicRaycasters.Exists(canvas => canvas == null))
        {
            DebugLog.Info(DebugLog.DebugMode2, "Find null raycaster, call InitRaycasters");
            InitRaycasters();
        }

        return PointerDispatcher.GraphicAt(screenPoint) is not null;
    }

    private void ReadInput()
    {
        if (IsFreezed)
        {
            (_zoomingByTouch, _drag) = (false, false);
            return;
        }

        if (MapTouches.IsTouchScreen)
        {
            ReadTouches(MapTouches.All);
            return;
        }

        if (Pointer.IsHeld)
            Drag(Pointer.Position);
        else
            _drag = false;

        if (inputController == null || CheckUIRaycast(Pointer.Position))
            return;

        if (inputController.ZoomOut)
            _targetOrthograpicSize -= zoomSpeed;
        if (inputController.ZoomIn)
            _targetOrthograpicSize += zoomSpeed;
    }

    private void ReadTouches(IReadOnlyList<MapTouch> touches)
    {
        if (touches.Count == 0)
        {
            (_zoomingByTouch, _drag, _lastFingerId) = (false, false, -1);
            return;
        }

        var first = touches[0];
        if (first.FingerId != _lastFingerId || first.TouchPhase == MapTouch.Phase.Began)
            _drag = false;

        if (first.TouchPhase is MapTouch.Phase.Began or MapTouch.Phase.Moved or MapTouch.Phase.Stationary)
        {
            Drag(first.Position);
            (_lastDelta, _lastDeltaTime) = (first.Delta, first.DeltaTime);
        }
        else if (first.TouchPhase == MapTouch.Phase.Ended)
        {
            Release(first.Position);
        }

        if (touches.Count >= 2)
            Pinch(first, touches[1]);
        _lastFingerId = first.FingerId;
    }

    private void Drag(Vector2 point)
    {
        if (!_drag)
        {
            if (!CheckUIRaycast(point))
                (_initialTouchPosition, _initialCameraPosition, _drag, _belowEdge) = (point, Transform.Position.XY, true, 0);
            _currentAdditionalDrag = 0;
            return;
        }

        var delta = WorldDelta(point);
        if (!_zoomingByTouch)
            _currentAdditionalDrag = Math.Min(1, _currentAdditionalDrag + GameTime.Delta * additionalDragAcceleration);
        var extra = _zoomingByTouch
            ? Vector2.Zero
            : delta * (_currentAdditionalDrag * additionalDragMult) * MathF.Pow(delta.Length(), additionalDragPower);
        _lerpValue = defaultLerpValue;
        _targetPosition = _initialCameraPosition - delta - extra;
        ClampTarget();
    }

    /// <summary>The glide: the map goes on as far as the finger would have gone in a quarter of a second.</summary>
    private void Release(Vector2 point)
    {
        if (!_drag)
            return;

        _drag = false;
        if (_lastDeltaTime <= 0)
            return;

        var glide = point + _lastDelta * (slideCoefficient / _lastDeltaTime);
        MoveCameraToPosition(_initialCameraPosition - WorldDelta(glide), defaultLerpValue / releaseCoefStoper);
    }

    private void Pinch(MapTouch first, MapTouch second)
    {
        if (!_zoomingByTouch)
        {
            if (CheckUIRaycast(first.Position) && CheckUIRaycast(second.Position))
                return;

            _initialTouchDistance = Vector2.Distance(first.Position, second.Position);
            _zoomingByTouch = true;
            return;
        }

        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var now = Vector2.Distance(first.Position, second.Position);
        var most = maxOrthographicSizeTouch * (isSD ? reduceMaxOrthographicSizeOnSD : 1);
        _targetOrthograpicSize = Bound(_targetOrthograpicSize + (before - now) * zoomByTouchSpeed, minOrthographicSizeTouch, most);
        if (MainCamera != null)
            MainCamera.Size = Maths.Lerp(MainCamera.Size, _targetOrthograpicSize, Math.Clamp(zoomByTouchLerpValue * GameTime.Delta, 0, 1));

        // A new size needs new limits, or the view passes the chapter's edge or cannot reach it.
        RecalculateCameraRectLimits();
    }

    /// <summary>
    /// How far the map has moved under the pointer since the drag began, on the plane in which the camera moves. The two screen points
    /// are carried to that plane along the view, so that under a pitched camera the ground keeps under the pointer.
    /// </summary>
    private Vector2 WorldDelta(Vector2 point)
    {
        if (MainCamera == null)
            return Vector2.Zero;

        ProjectOnCameraPlane(MainCamera.ScreenToWorld(point), out var now, eitherSide: true);
        ProjectOnCameraPlane(MainCamera.ScreenToWorld(_initialTouchPosition), out var then, eitherSide: true);
        return now - then;
    }
}
