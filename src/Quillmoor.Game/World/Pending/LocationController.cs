namespace Quillmoor.World;

// PENDING: the locations and their buildings.
public class LocationController
{
    public void LoadLocationAssets() => FrameLoop.Post(() => { GameController.Instance.FinishLoadNewChapter(); SceneLoader.Instance.CloseLoadingScreenAfterDelay(UIConstants.WINDOW_SCENE_LOADING_SCREEN, 0.5f); }); // PENDING: unfinished
    public float GetLoadingProgressValue() => 0; // PENDING: unfinished
    public Building? GetBuildingByName(string? nameId) => null;
}
