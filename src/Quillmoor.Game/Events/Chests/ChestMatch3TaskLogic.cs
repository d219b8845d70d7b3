namespace Quillmoor.Events;

/// <summary>Lets the chest of a won level fill, and holds the end of the level until the level-complete window has closed.</summary>
public sealed class ChestMatch3TaskLogic : Match3TaskLogicEventPart
{
    [NonSerialized] private ChestEventItem? m_ChestItem;

    public override void OnInit() => m_ChestItem = EventItem as ChestEventItem;

    public override IEnumerator<Wait> FinishLevelRoutine()
    {
        // The player's level of the kind has been raised by now. The chest is marked at once, for leaving the level ends this routine.
        m_ChestItem?.SetChestState(LevelLoadController.Match2Type, LevelLoadController.LevelKey ?? "");
        var window = UIMainController.HasInstance ? UIMainController.Instance.FindWindow(UIConstants.WINDOW_COMPLETE_LEVEL) : null;
        if (window is not null)
            yield return Wait.Until(window.IsWindowCompletelyClosed);
    }
}
