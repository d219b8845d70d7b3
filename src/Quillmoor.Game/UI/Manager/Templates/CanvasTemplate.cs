using static Quillmoor.UI.Kit;

namespace Quillmoor.UI;

/// <summary>The one canvas that holds all windows.</summary>
internal static class CanvasTemplate
{
    [Template(UIMainController.TemplatePath)]
    private static UIMainController Canvas()
    {
        var manager = new UIMainController { animationController = new UIWindowAnimationController() };

        // Always there, as a failed save reports itself only through a popup that is registered already.
        manager.preloadedWindows = [Templates.Get<UIBaseWindow>(UIConstants.WindowsPath + UIConstants.POPUP_LOST_CONNECTION).Copy()];
        return Make("Canvas", manager).With(new CanvasScaler(), new UiCanvas(), manager.animationController).Holding(
            Layer("Windows", manager.preloadedWindows).Into(out manager.windowsRoot),
            Layer("Pools").Hidden().Into(out manager.poolContainer));
    }
}
