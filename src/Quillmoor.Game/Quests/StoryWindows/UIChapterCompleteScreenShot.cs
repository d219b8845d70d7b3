namespace Quillmoor.Quests;

/// <summary>Notes the screen and the camera with which a finished chapter is seen.</summary>
public sealed class UIChapterCompleteScreenShot : Component
{
    public int resWidth = 1920;
    public int resHeight = 1080;

    internal Camera? _camera;

    protected override void OnWake()
    {
        resWidth = Screen.Width;
        resHeight = Screen.Height;
        _camera = Camera.Main;
    }
}
