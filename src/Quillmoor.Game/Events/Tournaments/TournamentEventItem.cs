namespace Quillmoor.Events;

/// <summary>
/// The day, week and month tournaments. The server keeps them: this event asks for their status, keeps one live part per type up to date,
/// sends the points won in levels, and shows the result and reward of each finished tournament, one at a time in the order listed.
/// </summary>
public partial class TournamentEventItem : SpecialEventItem
{
    /// <summary>Ids of finished tournaments whose reward was granted and whose clean-up the server has not yet confirmed.</summary>
    [NonSerialized] private List<TournamentPart.TournamentProcessData> m_ProcessedPartsSaveData = [];

    /// <summary>Copies of the live parts, one per finished tournament waiting to be shown, in the order of arrival.</summary>
    [NonSerialized] private List<TournamentPart> m_ProcessedParts = [];

    [NonSerialized] private bool _timerEnded;

    public IReadOnlyList<TournamentPart> ProcessedParts => m_ProcessedParts;

    public IReadOnlyList<TournamentPart.TournamentProcessData> ProcessedPartsSaveData => m_ProcessedPartsSaveData;

    private static GameController? Game => GameController.HasInstance ? GameController.Instance : null;

    public override Node Clone()
    {
        var copy = (TournamentEventItem)base.Clone();
        copy.m_ProcessedPartsSaveData = [];
        copy.m_ProcessedParts = [];
        return copy;
    }

    public override void UpdateEvent()
    {
        base.UpdateEvent();
        UpdateTournaments();
    }

    /// <summary>The first countdown of the map's icon to run out asks for the status once more.</summary>
    public override void NotificationTimerEnd()
    {
        if (_timerEnded)
            return;

        _timerEnded = true;
        UpdateTournaments();
    }

    /// <summary>Asks the server for the status; one request at a time.</summary>
    public void UpdateTournaments()
    {
        if (Busy)
            return;

        Busy = true;
        SendUnsentScores();
        ServerAPI.TournamentsStatus(OnStatus);
    }

    public TournamentPart? GetTournamentPartByType(TournamentType type) => GetPart<TournamentPart>(part => part.type == type);

    public TournamentPart? GetTournamentCopyPartByType(TournamentType type)
    {
        if (GetTournamentPartByType(type)?.Clone() is not TournamentPart copy)
            return null;

        copy.Init(this);
        return copy;
    }

    /// <summary>After an error levels stop being tournament levels, until an answer lists a running tournament again.</summary>
    private void OnStatus(ServerError? error, ResponseTournamentsStatus? answer)
    {
        Busy = false;
        if (error is not null || answer is null)
        {
            Game?.LastTournamentsResponse = null;
            return;
        }

        Game?.LastTournamentsResponse = answer;
        if (answer.active is not { Length: > 0 } && answer.completed is not { Length: > 0 })
            return;

        Apply(answer.active, TournamentStatus.active);
        Apply(answer.completed, TournamentStatus.completed);
        ProcessParts();
        OnUpdateEventCall();
    }

    private void Apply(TournamentStatusData[]? entries, TournamentStatus status)
    {
        foreach (var entry in entries ?? [])
            AddOrUpdateProcessPart(entry, status);
    }

    /// <summary>A running tournament goes to the live part of its type, a finished one to its own copy. Unknown boards are skipped.</summary>
    private void AddOrUpdateProcessPart(TournamentStatusData entry, TournamentStatus status)
    {
        if (!TryParseBoard(entry.board, out var type))
            return;

        var part = status == TournamentStatus.completed ? ProcessedCopy(entry.id, type) : GetTournamentPartByType(type);
        part?.InitializeByData(entry, status);
    }

    private TournamentPart? ProcessedCopy(string id, TournamentType type)
    {
        if (m_ProcessedParts.Find(copy => copy.Id == id) is { } known)
            return known;

        if (GetTournamentCopyPartByType(type) is not { } copy)
            return null;

        m_ProcessedParts.Add(copy);
        return copy;
    }

    /// <summary>Only the exact, case-sensitive name of a type names its board.</summary>
    public static bool TryParseBoard(string? board, out TournamentType type)
    {
        foreach (var candidate in Enum.GetValues<TournamentType>())
        {
            if (candidate.ToString() == board)
            {
                type = candidate;
                return true;
            }
        }

        type = default;
        return false;
    }
}
