namespace Quillmoor.Events;

/// <summary>
/// One of the server's tournaments of a type: the live part follows the running one, and a copy of it stands for each finished one until
/// its result has been shown. The rewards by place are set in the event's settings; everything else comes from the server.
/// </summary>
public partial class TournamentPart : EventPart
{
    private const int MillisecondsPerSecond = 1000;

    public TournamentEventItem.TournamentType type;

    /// <summary>The packs by place, in ascending <see cref="RewardEventData.level"/>: an entry covers the places up to its level.</summary>
    public List<RewardEventData> rewards = [];

    [NonSerialized] public string Id = "";
    [NonSerialized] public TournamentEventItem.TournamentStatus Status;

    /// <summary>Whole seconds of UTC since 1970.</summary>
    [NonSerialized] public long EndTime;

    /// <summary>The player's place; 0 is the first.</summary>
    [NonSerialized] public int Position;

    [NonSerialized] public int Scores;
    [NonSerialized] public int PrevScores;

    /// <summary>The board's name on the wire, which is the type's own name.</summary>
    public string BoardName => type.ToString();

    public override void OnInit()
    {
    }

    /// <summary>
    /// Takes one server entry over. The same tournament with a lower score than the client holds is left alone, so that points added here
    /// and not yet counted there survive.
    /// </summary>
    public virtual void InitializeByData(TournamentStatusData entry, TournamentEventItem.TournamentStatus status)
    {
        if (Id == entry.id && entry.score < Scores)
            return;

        Id = entry.id;
        Status = status;
        EndTime = (long)(entry.end / MillisecondsPerSecond);
        Position = entry.position;
        Scores = PrevScores = entry.score;
    }

    /// <summary>Negative once the tournament has ended.</summary>
    public long GetSecondsLeft() => EndTime - (long)DateTimeUtils.GetCurrentTimeDouble();

    /// <summary>The pack of the first entry that reaches the place, counted from 1; none past the last entry.</summary>
    public virtual ProductsPack? GetReward(int level) => rewards.Find(stage => stage.level >= level)?.pack;

    /// <summary>The pack for the player's own place.</summary>
    public virtual ProductsPack? GetReward() => GetReward(Position + 1);

    /// <summary>Fetches this type's board, best first; the callback gets none after an error.</summary>
    public virtual void GetLeaderBoard(Action<List<TournamentUserScoreboardData>?> callback) =>
        ServerAPI.TournamentsScoreboard(BoardName, (error, board) => callback(error is null ? board : null));

    public override void Save(EventData.SEvent record)
    {
        if (record is not EventData.STournamentEvent tournaments)
            return;

        tournaments.ps.Add(new EventData.STournamentEvent.STournamentPart
        {
            id = Id,
            t = type,
            st = Status,
            et = EndTime,
            pos = Position,
            s = Scores,
            prevScores = PrevScores,
        });
    }

    /// <summary>A record without an entry of this type leaves the part empty and active.</summary>
    public override void Load(EventData.SEvent record)
    {
        if (record is not EventData.STournamentEvent tournaments)
            return;

        var saved = tournaments.ps.Find(entry => entry.t == type) ?? new EventData.STournamentEvent.STournamentPart { t = type };
        (Id, Status, EndTime, Position, Scores, PrevScores) = (saved.id, saved.st, saved.et, saved.pos, saved.s, saved.prevScores);
    }
}
