namespace Quillmoor.Events;

// The saved record: the common fields, one entry per tournament part, the rewarded ids and the points not yet sent.
public partial class TournamentEventItem
{
    /// <summary>A fresh record each time, which <see cref="Save"/> fills.</summary>
    public override EventData.SEvent GetSaveData() => CreateNewSaveData();

    public override EventData.SEvent CreateNewSaveData() => new EventData.STournamentEvent();

    public override void Save(EventData.SEvent record)
    {
        if (record is EventData.STournamentEvent tournaments)
        {
            tournaments.ps.Clear();
            tournaments.tpd = m_ProcessedPartsSaveData;
            tournaments.us = m_UnsentScores;
        }

        base.Save(record);
    }

    public override void Load(EventData.SEvent record)
    {
        if (record is EventData.STournamentEvent tournaments)
        {
            m_ProcessedPartsSaveData = tournaments.tpd ?? [];
            m_UnsentScores = Math.Max(0, tournaments.us);
        }

        base.Load(record);
    }
}
