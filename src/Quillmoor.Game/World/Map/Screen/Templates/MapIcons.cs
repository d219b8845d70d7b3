using static Quillmoor.UI.Kit;

namespace Quillmoor.World;

/// <summary>The icons that stand over buildings: a running build with its progress, a build that waits for a tap, the press arrow.</summary>
internal static class MapIcons
{
    private const float BubbleSize = 150;

    public static UIBuildingIconBuildingState BuildingState() => Part<UIBuildingIconBuildingState>(icon =>
        Button.Of(Pinned(Icon("map/task-bubble", BubbleSize)), icon.OnIconClick)
            .Holding(Plate("ui/progress-track").Sized(120, 28).CenteredOn(Alignment.LowerCenter, 0, 6)
                .Holding(Make("Fill", new Image { Sprite = Art.Sprite("ui/progress-fill"), Mode = ImageMode.Filled, FillAmount = 0.05f })
                    .Stretched(new Insets(4)).Into(out icon.progressBarImage))));

    public static UIBuildingIconWaitingForButtonState WaitingForButton() => Part<UIBuildingIconWaitingForButtonState>(icon =>
        Button.Of(Pinned(Icon("map/task-bubble", BubbleSize)), icon.OnIconClick)
            .Holding(Icon("icons/tick", 64).CenteredOn(Alignment.UpperRight, -8, -8)).Pulsing(0.06f));

    /// <summary>The arrow over a held building, in three stages that light up one after another.</summary>
    public static UIBuildingArrowIcon PressArrow(UIBuildingIconsContainer container)
    {
        var arrow = Part<UIBuildingArrowIcon>(icon => Pinned(Column(
            Icon("icons/arrow-down", 70).Named("Stage1"),
            Icon("icons/arrow-down", 84).Named("Stage2"),
            Icon("icons/arrow-down", 98).Named("Stage3")).Spaced(-30)));
        arrow._images = [.. arrow.SceneObject.GetAllInChildren<Image>(includeInactive: true).Select(image => image.SceneObject)];
        arrow.parentRectTransform = container.SceneObject.Transform as LayoutRect;
        arrow._stageDuaration = 0.3f;
        return arrow.Hidden();
    }

    /// <summary>Anchored at the bottom left of the screen, where the map's projection counts from; its foot stands on the point.</summary>
    private static T Pinned<T>(T part) where T : Component => part.Set(_ =>
    {
        var rect = part.LayoutRect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0));
    });
}
