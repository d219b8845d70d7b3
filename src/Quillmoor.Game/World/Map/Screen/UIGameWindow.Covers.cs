namespace Quillmoor.World;

public sealed partial class UIGameWindow
{
    /// <summary>The groups of the screen's own controls that stand over the map: the counters, the side buttons, the journal's row and Play.</summary>
    private static readonly string[] CoveringGroups = ["TopBar", "LeftGroup", "Journal", "BottomLeft", "Play"];

    [NotCopied] private List<LayoutRect>? _coveringGroups;

    /// <summary>Whether a rectangle of the screen runs under one of the screen's shown controls, or under a live event's icon.</summary>
    public bool CoversScreenRect(Rect rect)
    {
        _coveringGroups ??= [.. SceneObject.GetAllInChildren<LayoutRect>(includeInactive: true).Where(group => CoveringGroups.Contains(group.Name))];
        foreach (var group in _coveringGroups)
        {
            if (group.SceneObject.IsActive && group.ScreenRect().Overlaps(rect))
                return true;
        }

        return eventNotificationController != null && eventNotificationController.SceneObject.IsActive && CoversByEventIcon(rect);
    }

    private bool CoversByEventIcon(Rect rect)
    {
        foreach (var place in eventNotificationController!.placements)
        {
            foreach (var icon in place.root.Children)
            {
                if (icon is LayoutRect shown && shown.SceneObject.IsActive && shown.ScreenRect().Overlaps(rect))
                    return true;
            }
        }

        return false;
    }
}
