namespace Quillmoor.Match3.Presentation;

/// <summary>
/// What the level scene holds of the presentation: the pools with every piece and effect prototype, the animation and sound services,
/// and the opening of the HUD. The board's catalogue sits beside them.
/// </summary>
public static partial class PresentationScene
{
    public const string PiecesPath = "Match3/Pieces/";

    /// <summary>The scene's objects, for the level scene's builder to hold.</summary>
    public static SceneObject Build() => new SceneObject("Presentation").Holding(
        new SceneObject("PoolManager").With(Pools()),
        new SceneObject("AnimationAssistant").With(Animations()),
        Sounds(),
        new SceneObject("Windows").With(new HudOpener()));

    /// <summary>
    /// Puts the HUD on screen as the scene starts, before the board's loader asks it to slide in. The level's canvas holds the HUD
    /// and the level's windows across levels, so that a level loaded over the last one finds them all there.
    /// </summary>
    private sealed class HudOpener : Component
    {
        protected override void OnWake()
        {
            if (!UIMainController.HasInstance)
                return;
            _ = PombleCanvas.Instance;
            UIMainController.Instance.GetWindow(UIPombleInventory.WINDOW_ID)?.OpenWindow();
            UIMainController.Instance.GetWindow(HUDController.WINDOW_POMBLE_GAME_UI)?.OpenWindow();
        }
    }
}
