/*
 * Puts the camera where the user's save says. RefreshCamera first copies the current chapter's
 * rectangle into the user data, then sets the visible rectangle, zoom and target from it, and ends
 * with SetCamera, which moves the camera itself without easing. Without a save neither changes
 * anything.
 */
namespace Quillmoor.World;

public sealed partial class CameraController
{
    /// <summary>A new chapter: its rectangle, the default zoom, and the saved place.</summary>
    public void RefreshCamera()
    {
        if (!StorageController.HasInstance || StorageController.Instance.ReadSave?.userData is not { } user)
        {
            Log.Error("RefreshCamera userData == null!");
            return;
        }

        if (QuestSystem.HasInstance)
        {
            var bounds = ResourceManager.GetGameSettings().chapterCameraBounds;
            if (QuestSystem.Instance.GetCurrentChapter() is { } chapter && bounds.Count > 0)
            {
                // Chapter numbers count from 1, and one past the list takes the last entry:
                // chapter 7 of five entries uses index 4.
                var rect = bounds[Math.Clamp(chapter.No - 1, 0, bounds.Count - 1)].cameraPosition;
                (user.cameraWidth, user.cameraHeight, user.RectPosY, user.RectPosX) = (rect.Width, rect.Height, rect.Y, rect.X);
            }
        }
        else
        {
            Log.Error("[UserData.Apply] QuestSystem.Instance is null, cant calc limits");
        }

        cameraVisibleRect = new Rect(user.RectPosX, user.RectPosY, user.cameraWidth, user.cameraHeight);
        // The zoom comes before the move because it recalculates the limits by which the move
        // bounds its target.
        ZoomCameraImmediately(1);
        MoveCameraToPosition(user.cameraPosition.XY);
        SetCamera();
    }

    /// <summary>Puts the camera at once where the save left it. The target is the callers' to set.</summary>
    public void SetCamera()
    {
        if (!StorageController.HasInstance || StorageController.Instance.ReadSave?.userData is not { } user)
            return;

        // A zero position alone does not stop the restore; a zero width or height must come with
        // it.
        if (user.cameraPosition == Vector3.Zero && (user.cameraWidth == 0 || user.cameraHeight == 0))
        {
            DebugLog.Info(DebugLog.DebugMode2,
                "[CameraController.SetCamera] Saved camera position is zero vector or cameraHeight(Width) is zero!");
            return;
        }

        Transform.Position = new Vector3(user.cameraPosition.X, user.cameraPosition.Y, Transform.Position.Z);
        // Only the size is replaced; the rectangle keeps its corner.
        cameraVisibleRect = cameraVisibleRect with { Width = user.cameraWidth, Height = user.cameraHeight };
        if (user.cameraWidth == 0 || user.cameraHeight == 0)
            DebugLog.Info(DebugLog.DebugMode2, "[CameraController.SetCamera] CameraController.cameraVisibleRect width or height is zero!");
        RecalculateCameraRectLimits();
    }
}
