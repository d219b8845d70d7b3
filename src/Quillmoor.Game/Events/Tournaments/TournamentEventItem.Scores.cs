namespace Quillmoor.Events;

// Points won in levels. They count on the client at once; those that did not reach the server are kept, saved, and sent again with the
// next request, so that a level won offline still counts once it is back online.
public partial class TournamentEventItem
{
    [NonSerialized] private int m_UnsentScores;
    [NonSerialized] private bool _sending;

    public int UnsentScores => m_UnsentScores;

    /// <summary>The running event, when there is one.</summary>
    public static TournamentEventItem? Running => GameController.HasInstance
        ? GameController.Instance.EventController.Events.Values.OfType<TournamentEventItem>().FirstOrDefault()
        : null;

    /// <summary>Adds the points to every tournament and sends them; an answer updates the live parts without showing results.</summary>
    public void AddScores(int scores)
    {
        AddOfflineScores(scores);
        m_UnsentScores = (int)Math.Min((long)m_UnsentScores + Math.Max(0, scores), int.MaxValue);
        SendUnsentScores(force: true);
    }

    public void AddOfflineScores(int scores)
    {
        foreach (var part in GetParts<TournamentPart>())
            part.Scores = (int)Math.Clamp((long)part.Scores + scores, 0, int.MaxValue);
    }

    /// <summary>Sends what waits, or, when forced, also nothing: a win with no points is still reported.</summary>
    private void SendUnsentScores(bool force = false)
    {
        if (_sending || (m_UnsentScores == 0 && !force))
            return;

        var sent = m_UnsentScores;
        _sending = true;
        ServerAPI.TournamentsUpdate(sent, (error, answer) =>
        {
            _sending = false;
            if (error is not null)
                return;

            m_UnsentScores -= sent;
            Apply(answer?.active, TournamentStatus.active);
            if (m_UnsentScores > 0)
                SendUnsentScores();
        });
    }
}
