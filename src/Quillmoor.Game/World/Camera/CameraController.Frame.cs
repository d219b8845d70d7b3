/*
 * Runs the camera through its frames. The first frame takes the target and the visible size from
 * the save, and each fixed step pulls the target back inside the limits unless the camera is
 * frozen. Each late frame reads input, eases the zoom, lets a followed object set the target, and
 * only then moves the camera part of the way there. Limits depend on both the visible rectangle
 * and the camera's size, so a change to either must be followed by RecalculateCameraRectLimits.
 */
namespace Quillmoor.World;

public sealed partial class CameraController
{
    private const float ZeroLimitsWarningSeconds = 5;

    protected override void OnFirstFrame()
    {
        try
        {
            if (!StorageController.HasInstance || StorageController.Instance.ReadSave is not { } save)
                return;

            var user = save.userData;
            user.Apply();
            // A new player has no saved place yet: the scene's own start stands in for it.
            _targetPosition = user.cameraPosition == Vector3.Zero ? _homePosition : user.cameraPosition.XY;
            ClampTarget();
            cameraVisibleRect = cameraVisibleRect with { Width = user.cameraWidth, Height = user.cameraHeight };
            RecalculateCameraRectLimits();
            DebugLog.Info(DebugLog.DebugMode2,
                $"Successful update camera params from saves! size: {cameraVisibleRect.Size} limit: {_currentCameraRectLimits.Size}");
        }
        catch (Exception exception)
        {
            Log.Error($"Error update camera params from saves! {exception}");
        }
    }

    protected override void OnFixedStep()
    {
        if (!IsFreezed)
            ClampTarget();
    }

    protected override void OnLateFrame()
    {
        // The order matters: Follow comes after the input, so a followed object's position
        // replaces a target that a drag set in the same frame.
        ReadInput();
        ZoomSmoothly();
        Follow();

        var here = Transform.Position;
        var distance = Vector2.Distance(here.XY, _targetPosition);
        IsMovingToTarget = distance > epsilon;
        if (IsMovingToTarget)
        {
            // Covers a share of the remaining distance: at a lerp value of 8 and a frame of 0.02
            // s, 0.16 of it. The clamp to 1 makes a long frame land on the target instead of
            // passing it.
            var step = Vector2.Lerp(here.XY, _targetPosition, Math.Clamp(_lerpValue * GameTime.Delta, 0, 1));
            Transform.Position = new Vector3(step, here.Z);
        }
        else
        {
            onMovingToTargetFinish?.Invoke();
        }
    }

    private void ZoomSmoothly()
    {
        // During a pinch, Pinch sets the camera's size itself.
        if (_zoomingByTouch || MainCamera == null)
            return;

        IsZooming = Math.Abs(_targetOrthograpicSize - MainCamera.Size) > epsilon;
        if (!IsZooming)
            return;

        // Wheel input adds to the target size without bounds, so it is bounded here before use.
        _targetOrthograpicSize = ClampCameraOrtographicZoom(_targetOrthograpicSize);
        MainCamera.Size = Maths.Lerp(MainCamera.Size, _targetOrthograpicSize, Math.Clamp(zoomLerpValue * GameTime.Delta, 0, 1));
        RecalculateCameraRectLimits();
    }

    private void Follow()
    {
        if (!_followTransform || _targetTransform == null)
            return;

        var followed = _targetTransform.Position;
        if (followed == Vector3.Zero)
            DebugLog.Warning(DebugLog.DebugMode2, $"[{nameof(CameraController)}] the followed position is the zero vector");
        if (GetPointOnCameraPlane(followed, out var position))
            _targetPosition = position;
    }

    /// <summary>Keeps the target inside the limits; a drag may carry it a little beyond them.</summary>
    private void ClampTarget()
    {
        var limits = _currentCameraRectLimits;
        // timet starts at float.MinValue, so the first message comes at once and later ones at
        // least five seconds apart.
        if (limits.Width == 0 && limits.Height == 0 && GameTime.Now - timet > ZeroLimitsWarningSeconds)
        {
            timet = GameTime.Now;
            DebugLog.Info(DebugLog.DebugMode2, "_currentCameraRectLimits size zero");
        }

        var slack = _drag ? maxToleranceForCameraMovement : 0;
        _targetPosition = new Vector2(
            Bound(_targetPosition.X, limits.X - slack, limits.XMax + slack),
            Bound(_targetPosition.Y, limits.Y - Math.Max(slack, _belowEdge), limits.YMax + slack));
    }

    /// <summary>The visible rectangle shrunk by half the view. The aspect factor is a whole number, as the saved rectangles assume.</summary>
    public void RecalculateCameraRectLimits()
    {
        if (MainCamera == null)
        {
            DebugLog.Info(DebugLog.DebugMode2, "[CameraController.RecalculateCameraRectLimits] MainCamera is Null!");
            return;
        }

        // With a size of 5.4 and a factor of 1, a 30 by 20 rectangle at the origin gives limits
        // that start at (5.4, 5.4) and measure 19.2 by 9.2.
        var half = new Vector2(MainCamera.Size * _ascpectRatio, MainCamera.Size);
        _currentCameraRectLimits = new Rect(cameraVisibleRect.Min + half, cameraVisibleRect.Size - 2 * half);
    }
}
