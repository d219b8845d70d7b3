namespace Quillmoor.Events;

// Finished tournaments, shown one at a time. An id is kept from the grant of its reward until the server confirms its clean-up, so that a
// tournament listed again meanwhile, in this run or after a restart, is released without a second reward and cleaned again.
public partial class TournamentEventItem
{
    private static bool StoryRunning => ActionManager.HasInstance && (ActionManager.Instance.IsRunning || ActionManager.Instance.IsFUERunning);

    /// <summary>
    /// Shows the first finished tournament, unless a cutscene or tutorial runs or that tournament is still on screen or being cleaned up.
    /// A result that the window queue dropped is shown again.
    /// </summary>
    public virtual void ProcessParts()
    {
        if (m_ProcessedParts.Count == 0 || StoryRunning)
            return;

        var copy = m_ProcessedParts[0];
        if (copy.IsProcessing)
            return;

        if (copy.IsInterrupted)
        {
            copy.ResumeResult();
            return;
        }

        if (IsRewarded(copy.Id))
        {
            copy.Clean();
            NextProcessPart(copy);
            return;
        }

        copy.ProcessComplete(NextProcessPart, withReward: true);
    }

    public bool IsRewarded(string id) => m_ProcessedPartsSaveData.Exists(data => data.id == id);

    public void MarkRewarded(string id)
    {
        if (!IsRewarded(id))
            m_ProcessedPartsSaveData.Add(new TournamentPart.TournamentProcessData { id = id });
    }

    public void ForgetRewarded(string id)
    {
        var index = m_ProcessedPartsSaveData.FindIndex(data => data.id == id);
        if (index >= 0)
            m_ProcessedPartsSaveData.RemoveAt(index);
    }

    private void NextProcessPart(TournamentPart copy)
    {
        m_ProcessedParts.Remove(copy);
        copy.Destroy();
        ProcessParts();
    }
}
