using static Quillmoor.UI.Kit;

namespace Quillmoor.World;

/// <summary>The five places at the edges of the map screen where the running live events put their icons.</summary>
internal static class MapEventAnchors
{
    private const float Gap = 14;
    private const float Slide = 320;

    public static UIEventNotificationController Controller(UIGameWindow hud)
    {
        UINotificationAnchor[] places =
        [
            // Clear of the journal's badge below it, so that the event's icon and the journal stand apart.
            Place(NotificationAnchor.LeftBottom, Column().Spaced(Gap).Aligned(Alignment.LowerCenter), Alignment.LowerLeft, 40, 320, 0, -Slide),
            // Set in from the edge, it slides out by that much more, so that its icons leave the screen whole.
            Place(NotificationAnchor.LeftMiddle, Column().Spaced(Gap), Alignment.MiddleLeft, 240, 40, -(240 + Slide), 0),
            Place(NotificationAnchor.RightBottom, Row().Spaced(Gap).Aligned(Alignment.MiddleRight), Alignment.LowerRight, -40, 230, 0, -Slide),
            // Between the achievements' icon above and the bottom row's icons below, touching neither, a little nearer the first:
            // the trail's horse below lifts its flag.
            Place(NotificationAnchor.RightMiddle, Column().Spaced(Gap), Alignment.MiddleRight, -40, -4, Slide, 0),
            Place(NotificationAnchor.CenterTop, Row().Spaced(Gap), Alignment.UpperCenter, 300, -28, 0, Slide),
        ];
        var controller = Part<UIEventNotificationController>(_ => Layer("EventIcons", places));
        controller.placements = [.. places];
        hud.eventNotificationController = controller;
        return controller;
    }

    private static UINotificationAnchor Place(NotificationAnchor kind, Component layout, Alignment corner, float x, float y, float slideX, float slideY)
    {
        var root = layout.LayoutRect;
        var place = Part<UINotificationAnchor>(_ => root.Named(kind.ToString()));
        place.At(corner, x, y).Sliding(slideX, slideY).Into(out place.anchorAnimation);
        (place.anchor, place.root) = (kind, root);
        return place;
    }
}
