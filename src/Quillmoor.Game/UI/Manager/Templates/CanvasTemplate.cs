using static Quillmoor.UI.Kit;

namespace Quillmoor.UI;

/// <summary>The one canvas that holds all windows.</summary>
internal static class CanvasTemplate
{
    [Template(UIMainController.TemplatePath)]
    private static UIMainController Canvas()
    {
        var manager = new UIMainController { animationController = new UIWindowAnimationController() };
        return Make("Canvas", manager).With(new CanvasScaler(), new UiCanvas(), manager.animationController).Holding(
            Layer("Windows").Into(out manager.windowsRoot),
            Layer("Pools").Hidden().Into(out manager.poolContainer));
    }
}
