namespace Quillmoor.Events;

/// <summary>
/// The icons of the running events on the map screen, one per event, each at its event's anchor. An icon that lies over the heroine,
/// or over words said on the map, turns see-through while it does, so that neither is hidden behind the screen's edge.
/// </summary>
[FrameOrder(210)]
public sealed class UIEventNotificationController : Component
{
    public List<UINotificationAnchor> placements = [];

    [NonSerialized] public Dictionary<string, UIEventNotification> notifications = [];

    /// <summary>The map screen's icons, when the map screen is there.</summary>
    public static UIEventNotificationController? Find() =>
        UIMainController.HasInstance && UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) is { } hud
            ? hud.SceneObject.GetInChildren<UIEventNotificationController>(includeInactive: true)
            : null;

    public void CreateNotification(EventItem item)
    {
        if (item is not SpecialEventItem special || special.GetNotificationElementPrefab() is not { } template)
            return;
        if (placements.Find(place => place.anchor == item.anchor) is not { } place || notifications.ContainsKey(item.id))
            return;

        var icon = template.Copy(place.root);
        notifications[item.id] = icon;
        icon.Init(special);
    }

    public void RemoveNotification(EventItem item)
    {
        if (!notifications.Remove(item.id, out var icon))
            return;
        if (icon != null)
            icon.SceneObject.Destroy();
    }

    public void RemoveAllNotifications()
    {
        foreach (var icon in notifications.Values.Where(icon => icon != null && !icon.IsDestroyed))
            icon.SceneObject.Destroy();
        notifications.Clear();
    }

    protected override void OnLateFrame()
    {
        foreach (var icon in notifications.Values)
        {
            if (icon == null || icon.IsDestroyed || !icon.SceneObject.IsActive || icon.Transform is not LayoutRect rect)
                continue;
            var fade = icon.SceneObject.GetOrAdd<FadeGroup>();
            fade.Alpha = UIMapAttachedElement.HidesHeroineOrWords(rect.ScreenRect()) ? UIMapAttachedElement.SeeThroughAlpha : 1;
        }
    }

    public void HideNotifications() => Animate(show: false);

    public void ShowNotifications() => Animate(show: true);

    private void Animate(bool show)
    {
        foreach (var place in placements.Where(place => place.anchorAnimation != null))
        {
            if (show)
                place.anchorAnimation!.ShowElement();
            else
                place.anchorAnimation!.HideElement();
        }
    }
}
