namespace Quillmoor.Events;

/// <summary>The chest event's icon on the map: a small chest per chest of the event, which shakes while that chest is due.</summary>
public sealed class ChestNotification : UIEventNotification
{
    private const float TickSeconds = 1;

    public LayoutRect? iconsRoot;
    public List<StateAnimator> icons = [];

    [NonSerialized] public List<ChestPart> parts = [];

    /// <summary>Shows no countdown: the chests are what the icon tells.</summary>
    public override void Init(SpecialEventItem item)
    {
        m_Item = item;
        parts = item.GetParts<ChestPart>();
        UpdateChestsState();
    }

    public void UpdateChestsState()
    {
        for (var i = 0; i < icons.Count; i++)
        {
            var part = i < parts.Count ? parts[i] : null;
            icons[i].SceneObject.SetActive(part?.IsChestAvailable == true);
            icons[i].Enabled = part?.CanGetReward == true;
        }
    }

    protected override void OnEnabled() => timerUpdater.OrNull()?.StartUpdater(UpdateChestsState, TickSeconds);

    protected override void OnDisabled() => timerUpdater.OrNull()?.StopUpdater();
}
