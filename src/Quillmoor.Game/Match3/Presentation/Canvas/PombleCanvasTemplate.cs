using static Quillmoor.UI.Kit;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The level's canvas, with the windows of the level that it loads once and keeps. The board's camera draws it between the board's
/// cells and its chips, so that its dark carpet, shown while a booster is aimed, dims the ground and the cells but leaves the chips
/// to aim at in full light.
/// </summary>
internal static class PombleCanvasTemplate
{
    /// <summary>Above the cells, their terrain and the board's frame; below the chips.</summary>
    private const int UnderTheChips = 4;

    private const float CarpetSeconds = 0.25f;
    private static readonly string[] LevelWindows =
    [
        UIPombleInventory.WINDOW_ID, HUDController.WINDOW_POMBLE_GAME_UI, UIConstants.WINDOW_COMPLETE_LEVEL, UIConstants.WINDOW_OUT_OF_MOVES, UIConstants.WINDOW_TIME_UP, UIConstants.WINDOW_LIZARD_RUN_AWAY,
        UIConstants.WINDOW_TRY_LEVEL_AGAIN, UIConstants.WINDOW_QUIT_MATCH3, UIConstants.POPUP_MATCH3_ZOVIZ, UIConstants.WINDOW_BUY_BOOSTER,
        UIConstants.WINDOW_BOOSTER_UNLOCKED,
    ];

    [Template(PombleCanvas.TemplatePath)]
    private static SceneObject Canvas()
    {
        var canvas = new PombleCanvas { _fieldCameraPrefab = Templates.Find(FieldCameraPath)?.Get<FieldCamera>() };
        return new SceneObject("PombleCanvas", new LayoutRect()).With(
            new UiCanvas { Mode = CanvasMode.Camera, Order = UnderTheChips, ReceivesPointer = false },
            new UIScenePreloader
            {
                DontUnloadOnDestroy = true,
                preloadPrefabs = [.. LevelWindows.Select(id => Templates.Find(UIConstants.WindowsPath + id)?.Get<UIBaseWindow>()).OfType<UIBaseWindow>()],
            },
            canvas).Holding(Carpet(canvas).SceneObject);
    }

    private static Image Carpet(PombleCanvas canvas)
    {
        var fade = new UITweenImageFadeAnimation { duration = CarpetSeconds, from = 0, to = Palette.Dusk.A, isElementShown = false };
        var carpet = Make("BlackCarpet", new Image { Color = Palette.Dusk.WithAlpha(0), IsHitTarget = false }).Stretched().With(fade);
        canvas.Carpet = carpet.SceneObject.Add(new UIBlackImage { uiAnimation = fade });
        fade.TargetElement = carpet.LayoutRect;
        return carpet;
    }

    /// <summary>Where the board registers its camera's template.</summary>
    public const string FieldCameraPath = "Match3/FieldCamera";
}
