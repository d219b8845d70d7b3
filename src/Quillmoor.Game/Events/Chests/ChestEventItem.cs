namespace Quillmoor.Events;

/// <summary>The chest event: chests that fill with levels won and, when due, play their cutscene and wait in the event's window.</summary>
public sealed class ChestEventItem : SpecialEventItem
{
    public ChestPart? GetActiveChestPart(Match2Type type, string key) =>
        GetPart<ChestPart>(part => part.match3Data.type == type && (part.match3Data.key ?? "") == (key ?? ""));

    /// <summary>Marks the chest of the level just completed as due when its step is full.</summary>
    public void SetChestState(Match2Type type, string key) => GetActiveChestPart(type, key)?.SetChestState();

    public override void ShowNotificationItem()
    {
        if (!string.IsNullOrEmpty(notificationObject))
            base.ShowNotificationItem();
    }

    public override void ShowPopup()
    {
        if (!string.IsNullOrEmpty(popupName))
            base.ShowPopup();
    }

    public override void UpdateEvent()
    {
        base.UpdateEvent();
        foreach (var part in GetParts<ChestPart>().Where(part => part.CanGetReward))
            part.PlayCutscene();
    }

    public override EventData.SEvent CreateNewSaveData() => new SChestEvent();
}
