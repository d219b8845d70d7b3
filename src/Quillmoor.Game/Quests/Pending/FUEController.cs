namespace Quillmoor.Quests;

// PENDING: the whole type.
public class FUEController
{
    public void TryScheduleNewFUE() { } // PENDING: unfinished
    public bool TryShowScheduledFUE() => false; // PENDING: unfinished
}
