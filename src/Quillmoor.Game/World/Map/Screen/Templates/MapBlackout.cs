using static Quillmoor.UI.Kit;

namespace Quillmoor.World;

/// <summary>The cinematic overlay: two dark blinds and a closing circle over a dusky backdrop.</summary>
internal static class MapBlackout
{
    public static UIBlackoutScreen Blackout(UIGameWindow hud)
    {
        // The blinds are solid, as a film's are; the circle around the open band only dims.
        var blind = Palette.Dusk.WithAlpha(1);
        var top = Make("TopBlind", new Image { Color = blind }).Filling(0, 1, 1, 1);
        var bottom = Make("BottomBlind", new Image { Color = blind }).Filling(0, 0, 1, 0);
        var mask = Part<UIMaskCircleOut>(circle => Layer("Circle",
            Make("Back", new Image { Color = Palette.Dusk.WithAlpha(0.35f) }).Stretched().Hidden().Into(out circle.Back),
            Icon("ui/glow", 2400).Tinted(Palette.Dusk.WithAlpha(0.5f)).Named("Mask").Hidden().Into(out circle.Mask)));
        var screen = Part<UIBlackoutScreen>(blackout => Layer("Blackout", mask, top, bottom));
        (screen.topBlind, screen.bottomBlind, screen.MaskCircleOut) = (top.LayoutRect, bottom.LayoutRect, mask);
        hud.blackoutScreen = screen;
        return screen.Hidden();
    }
}
