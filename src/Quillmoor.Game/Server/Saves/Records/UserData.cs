/*
 * Carries the camera view, language and typed inputs between the running game and the save. Update
 * reads them from the live controllers, and Apply pushes them back in a fixed order: limits,
 * camera, inputs, language. The limits that Apply uses normally come from the current chapter, and
 * the stored ones serve only when no chapter limits can be found.
 */
using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>The saved view of the map, the language, and what the player has typed.</summary>
[DataContract]
public sealed class UserData : BaseData
{
    [DataMember(Name = "1")] public Vector3 cameraPosition;
    [DataMember(Name = "2")] public float cameraWidth;
    [DataMember(Name = "3")] public float cameraHeight;
    [DataMember(Name = "4")] public string? langCode;

    /// <summary>Not a time: this is where <see cref="SaveUserData.Check"/> is stored.</summary>
    [DataMember(Name = "5")] public long lastSaveTime;

    [DataMember(Name = "6")] public List<UserInput> userInputs = [];
    [DataMember(Name = "7")] public float RectPosX;
    [DataMember(Name = "8")] public float RectPosY;

    /// <summary>
    /// Joins four separately stored floats into one Rect; getter and setter must keep the same
    /// order of x, y, width and height.
    /// </summary>
    private Rect CameraLimits
    {
        get => new(RectPosX, RectPosY, cameraWidth, cameraHeight);
        set => (RectPosX, RectPosY, cameraWidth, cameraHeight) = value;
    }

    public override void Update()
    {
        // Without a camera the view from the earlier save stays in the record.
        if (CameraController.HasInstance)
            RememberCamera(CameraController.Instance);
        langCode = Language.CurrentLanguage().ToString().ToLowerInvariant();
        if (GameController.HasInstance)
            userInputs = GameController.Instance.GetUserInputDict();
    }

    public override void Apply()
    {
        // Must come before PlaceCamera, which hands these limits to the camera.
        TakeChapterLimits();
        PlaceCamera();
        GameController.Instance.SetUserInputDict(userInputs);
        if (string.IsNullOrEmpty(langCode))
            return;

        // Objects already on screen keep their old texts until they are localized again, so that
        // call follows the switch. An empty code skips both.
        Language.SwitchLanguage(langCode);
        UIMainController.LocalizeActiveObjects();
    }

    /// <summary>A camera at the origin has not been placed yet.</summary>
    private void RememberCamera(CameraController camera)
    {
        // Returning here keeps the earlier position and the earlier limits together.
        if (camera.GetPosition() == Vector2.Zero)
            return;

        cameraPosition = new Vector3(camera.GetPosition(), 0);
        CameraLimits = camera.cameraVisibleRect;
        if (cameraWidth == 0 || cameraHeight == 0)
            Log.Error("[UserData.Update] CameraController.cameraVisibleRect width or height is zero!");
    }

    private void TakeChapterLimits()
    {
        if (!QuestSystem.HasInstance)
        {
            Log.Error("[UserData.Apply] QuestSystem.Instance is null, cant calc limits");
            return;
        }

        var bounds = ResourceManager.GetGameSettings().chapterCameraBounds;
        // Chapter numbers start at 1 and the list at 0. With three bounds, chapter 1 takes index
        // 0, and chapter 5 is clamped from index 4 to 2, so late chapters share the last bounds.
        if (QuestSystem.Instance.GetCurrentChapter() is { } chapter && bounds.Count > 0)
            CameraLimits = bounds[Math.Clamp(chapter.No - 1, 0, bounds.Count - 1)].cameraPosition;
    }

    private void PlaceCamera()
    {
        if (!CameraController.HasInstance)
        {
            Log.Error("[UserData.Apply] CameraController.Instance is null, cant set limits!");
            return;
        }

        // Only logged: the camera is still moved to the origin.
        if (cameraPosition == Vector3.Zero)
            Log.Info("<color=red>Saved camera position iz zero vector!</color>");

        var camera = CameraController.Instance;
        camera.cameraVisibleRect = CameraLimits;
        camera.ZoomCameraImmediately(1);
        camera.MoveCameraToPosition(cameraPosition.X, cameraPosition.Y);
    }

    /// <summary>Something that the player typed; the key "name" holds their name.</summary>
    [DataContract]
    public sealed class UserInput
    {
        [DataMember(Name = "1")] public string key = "";
        [DataMember(Name = "2")] public string name = "";
    }
}
