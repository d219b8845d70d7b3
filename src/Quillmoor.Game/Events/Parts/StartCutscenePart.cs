/*
 * Starts the inherited cutscene with the event, unless the event has ended, and keeps its seen
 * flag in the event's record.
 */
namespace Quillmoor.Events;

/// <summary>The cutscene that opens an event, followed by the event's popup.</summary>
public sealed class StartCutscenePart : CutscenePart
{
    public override void StartEvent()
    {
        if (!EventItem.IsEventEnd())
            PlayCutScene();
    }

    public override void OnComplete()
    {
        // Cleared before the base call, which would otherwise queue the bank to reopen.
        m_ShowBankAtFinish = false;
        EventItem.ShowPopup();
        base.OnComplete();
    }

    public override void Save(EventData.SEvent record) => record.viewedStartCutscene = m_Viewed;

    public override void Load(EventData.SEvent record) => m_Viewed = record.viewedStartCutscene;
}
