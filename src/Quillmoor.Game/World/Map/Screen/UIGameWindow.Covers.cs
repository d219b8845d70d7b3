namespace Quillmoor.World;

public sealed partial class UIGameWindow
{
    /// <summary>
    /// The groups of the screen's own controls that stand over the map: the counters, the side buttons, the journal's row and Play;
    /// the notices under the counters (the letter, the offers' badges) stand over it as well.
    /// </summary>
    private static readonly string[] CoveringGroups = ["TopBar", "LeftGroup", "Journal", "BottomLeft", "Play"];

    [NotCopied] private List<LayoutRect>? _coveringGroups;

    /// <summary>Whether a rectangle of the screen runs under one of the screen's shown controls, or under a live event's icon.</summary>
    public bool CoversScreenRect(Rect rect) => CoveringScreenRect(rect) is not null;

    /// <summary>Where on the screen the first of the shown controls or live events' icons lies that a rectangle of the screen runs under.</summary>
    public Rect? CoveringScreenRect(Rect rect)
    {
        _coveringGroups ??= [.. SceneObject.GetAllInChildren<LayoutRect>(includeInactive: true).Where(group => CoveringGroups.Contains(group.Name)),
            .. notificationsPanel != null ? [notificationsPanel.LayoutRect] : Array.Empty<LayoutRect>()];
        foreach (var group in _coveringGroups)
        {
            if (group.SceneObject.IsActive && group.ScreenRect() is var covering && covering.Overlaps(rect))
                return covering;
        }

        return eventNotificationController != null && eventNotificationController.SceneObject.IsActive ? CoveringEventIcon(rect) : null;
    }

    private Rect? CoveringEventIcon(Rect rect)
    {
        foreach (var place in eventNotificationController!.placements)
        {
            foreach (var icon in place.root.Children)
            {
                if (icon is LayoutRect shown && shown.SceneObject.IsActive && shown.ScreenRect() is var covering && covering.Overlaps(rect))
                    return covering;
            }
        }

        return null;
    }
}
