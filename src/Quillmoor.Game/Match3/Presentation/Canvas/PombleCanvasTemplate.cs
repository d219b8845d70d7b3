namespace Quillmoor.Match3.Presentation;

/// <summary>The level's canvas, with the windows of the level that it loads once and keeps.</summary>
internal static class PombleCanvasTemplate
{
    private static readonly string[] LevelWindows =
    [
        UIPombleInventory.WINDOW_ID, HUDController.WINDOW_POMBLE_GAME_UI, UIConstants.WINDOW_COMPLETE_LEVEL, UIConstants.WINDOW_OUT_OF_MOVES, UIConstants.WINDOW_TIME_UP, UIConstants.WINDOW_LIZARD_RUN_AWAY,
        UIConstants.WINDOW_TRY_LEVEL_AGAIN, UIConstants.WINDOW_QUIT_MATCH3, UIConstants.POPUP_MATCH3_ZOVIZ, UIConstants.WINDOW_BUY_BOOSTER,
        UIConstants.WINDOW_BOOSTER_UNLOCKED,
    ];

    [Template(PombleCanvas.TemplatePath)]
    private static SceneObject Canvas() => new SceneObject("PombleCanvas", new LayoutRect()).With(
        new UiCanvas { Mode = CanvasMode.Camera },
        new UIScenePreloader
        {
            DontUnloadOnDestroy = true,
            preloadPrefabs = [.. LevelWindows.Select(id => Templates.Find(UIConstants.WindowsPath + id)?.Get<UIBaseWindow>()).OfType<UIBaseWindow>()],
        },
        new PombleCanvas { _fieldCameraPrefab = Templates.Find(FieldCameraPath)?.Get<FieldCamera>() });

    /// <summary>Where the board registers its camera's template.</summary>
    public const string FieldCameraPath = "Match3/FieldCamera";
}
