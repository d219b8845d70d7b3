namespace Quillmoor.Events;

/// <summary>
/// The line event drawn as the horse's path. Its window shows when it first starts; a present that no level window handed over is granted
/// when the map next updates the event, and the event ends itself once its line is full.
/// </summary>
public sealed class HorseLineEventItem : LineEventItem
{
    public override void StartEvent()
    {
        if (!IsStarted())
            ShowPopup();
        base.StartEvent();
    }

    public override void UpdateEvent()
    {
        base.UpdateEvent();
        if (GetPart<LineEventPart>() is not { Reward: { } milestones })
            return;

        if (!isPresentReceived)
        {
            foreach (var pack in milestones.ChildPacks.Where(pack => pack?.Level == currentLevel).ToList())
            {
                pack.Use();
                isPresentReceived = true;
                if (StorageController.HasInstance)
                    StorageController.Instance.SaveAll();
            }
        }

        if (currentLevel >= MaxLevel)
            EndEvent();
    }
}
