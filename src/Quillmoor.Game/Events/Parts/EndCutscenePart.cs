namespace Quillmoor.Events;

/// <summary>The cutscene that closes an event; later end steps find it seen.</summary>
public sealed class EndCutscenePart : CutscenePart
{
    public override void EndEvent() => PlayCutScene();

    public override void Save(EventData.SEvent record) => record.viewedFinishCutscene = m_Viewed;

    public override void Load(EventData.SEvent record) => m_Viewed = record.viewedFinishCutscene;
}
