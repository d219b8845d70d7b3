namespace Quillmoor.LocalServer;

/// <summary>The day, week and month tournaments, in which the server's players compete with each other and with the neighbours.</summary>
internal sealed class Tournaments(Database database, Catalogue catalogue, TimeProvider clock)
{
    private const int MaxScorePerLevel = 1_000_000;

    /// <summary>
    /// No level is won faster. The same score from the same player within it is the same request again: sent anew after its answer was
    /// lost, or replayed by someone else. It is answered as the first was, and counted once.
    /// </summary>
    private static readonly TimeSpan ShortestLevel = TimeSpan.FromSeconds(30);

    private DateTimeOffset Now => clock.GetUtcNow();

    public Answer Status(Call call) => Answer.Packed(new StandingsAnswer(
        Now.ToUnixTimeMilliseconds(),
        Active: [.. Round.RunningAt(Now).Select(round => StandingIn(round, call.Player))],
        Completed: [.. Finished(call.Player).Select(round => StandingIn(round, call.Player))]));

    public Answer AddScore(Call call)
    {
        var score = call.Read<int>();
        if (score is < 0 or > MaxScorePerLevel)
            throw Refusal.InvalidInput($"A score lies between 0 and {MaxScorePerLevel}.");
        if (IsRepeated(call))
            return Status(call);

        foreach (var round in Round.RunningAt(Now))
        {
            database.Execute($"""
                INSERT INTO scores (board, start, player, score) VALUES ({round.Board}, {round.Start}, {call.Player}, {score})
                ON CONFLICT DO UPDATE SET score = MIN(score + excluded.score, {int.MaxValue})
                """);
        }
        return Status(call);
    }

    private bool IsRepeated(Call call)
    {
        var now = Now.ToUnixTimeMilliseconds();
        var last = database.Number(
            $"SELECT at FROM scored WHERE player = {call.Player} AND body = {call.Body} AND at > {now - (long)ShortestLevel.TotalMilliseconds}");
        if (last is null)
            database.Execute($"REPLACE INTO scored VALUES ({call.Player}, {call.Body}, {now})");
        return last is not null;
    }

    public Answer Scoreboard(Call call)
    {
        var board = call.Read<string>();
        var round = Array.Find(Round.RunningAt(Now), round => round.Board == board)
            ?? throw Refusal.InvalidInput("There is no such board.");
        return Answer.Packed(Ranking(round, call.Player));
    }

    /// <summary>
    /// Stops listing the first of the player's finished tournaments, whose reward the game has just granted; the others stay listed until
    /// their own rewards are taken. Scores stay, since other players' places depend on them.
    /// </summary>
    public Answer Clean(Call call)
    {
        if (Finished(call.Player).FirstOrDefault() is { } round)
            database.Execute(
                $"UPDATE scores SET cleaned = 1 WHERE board = {round.Board} AND start = {round.Start} AND player = {call.Player}");
        return Answer.Done;
    }

    /// <summary>Finished tournaments in which the player scored, oldest score first; one without points has nothing to show.</summary>
    private List<Round> Finished(long player) => database.Rows(
        $"SELECT board, start FROM scores WHERE player = {player} AND NOT cleaned AND score > 0 ORDER BY rowid",
        row => new Round(row.GetString(0), row.GetDateTimeOffset(1))).FindAll(round => round.End <= Now);

    private Standing StandingIn(Round round, long player)
    {
        var ranking = Ranking(round, player);
        var position = ranking.FindIndex(row => row.Id == $"{player}");
        return new Standing(round.Id, round.Board, position, ranking[position].Score, round.End.ToUnixTimeMilliseconds());
    }

    /// <summary>Everyone who has scored, and the asking player even when they have not.</summary>
    private List<ScoreboardRow> Ranking(Round round, long player)
    {
        var players = database.Rows(
            $"""
            SELECT id, IFNULL(name, ''), IFNULL(score, 0) FROM players
            LEFT JOIN scores ON scores.player = id AND board = {round.Board} AND start = {round.Start}
            WHERE score IS NOT NULL OR id = {player} ORDER BY id
            """,
            row => new ScoreboardRow(row.GetString(0), row.GetString(1), row.GetInt32(2), FacebookId: ""));

        var daysPlayed = ((Now < round.End ? Now : round.End) - round.Start).TotalDays;
        var neighbours =
            catalogue.Neighbours.Select(rival => new ScoreboardRow(rival.Id, rival.Name, (int)(rival.PointsPerDay * daysPlayed), ""));
        return [.. players.Concat(neighbours).OrderByDescending(row => row.Score)];
    }
}
