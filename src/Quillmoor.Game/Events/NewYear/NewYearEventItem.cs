namespace Quillmoor.Events;

/// <summary>
/// The winter line event: it opens once its quest is complete, runs on event levels, and hands each milestone's present over through the
/// reward-chest window when the map updates it, the last milestone's too.
/// </summary>
public sealed class NewYearEventItem : LineEventItem
{
    public string questOnEventAvailable = "";

    public bool isWindowWindowInQueue => EventPresent.IsPending(OnPresentReceived);

    public override void UpdateEvent()
    {
        base.UpdateEvent();
        TryOpenChest();
    }

    /// <summary>The line's full, so the event is no longer available, yet its last present is still to come.</summary>
    public override void UpdateWhileUnavailable()
    {
        InitOnce();
        TryOpenChest();
    }

    public override bool IsAvailable() => base.IsAvailable() && currentLevel < MaxLevel;

    public override bool IsfullAvailable() =>
        QuestSystem.HasInstance && QuestSystem.Instance.GetQuestByName(questOnEventAvailable) is { Status: Quest.State.Complete };

    /// <summary>Gives the present of the milestone at the counter, once.</summary>
    public void TryOpenChest()
    {
        if (GetPart<LineEventPart>() is not { } part || isWindowWindowInQueue || isPresentReceived)
            return;

        if (part.Reward?.ChildPacks.Find(pack => pack?.Level == currentLevel && pack.IsNeedSend) is { } pack)
            EventPresent.Give(pack, OnPresentReceived);
    }

    private void OnPresentReceived()
    {
        isPresentReceived = true;
        if (StorageController.HasInstance)
            StorageController.Instance.SaveAll();
    }
}
