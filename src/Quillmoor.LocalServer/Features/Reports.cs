using System.Text;

namespace Quillmoor.LocalServer;

/// <summary>Keeps the latest log files and problem reports for whoever looks after the server.</summary>
internal sealed class Reports(Database database, TimeProvider clock)
{
    /// <summary>Far more than a run's log; a larger body is someone filling the server.</summary>
    public const int MaxBody = 256 * 1024;

    private const int Kept = 50;

    /// <summary>A game uploads its few log files at once, and seldom; more is a flood.</summary>
    private const int MaxPerPlayerAndMinute = 10;

    public Answer UploadLog(Call call) => Answer.Text($"{Store(call.Player, call.Tail, call.Body)}");

    public Answer ReportProblem(Call call)
    {
        Store(call.Player, "problem", Encoding.UTF8.GetBytes(call.Read<string>()));
        return Answer.Done;
    }

    private long? Store(long player, string name, byte[] body)
    {
        var now = clock.GetUtcNow();
        var recent = database.Number($"SELECT COUNT(*) FROM reports WHERE player = {player} AND received > {now.AddMinutes(-1)}");
        if (recent >= MaxPerPlayerAndMinute)
            throw Refusal.TooMany($"A player sends at most {MaxPerPlayerAndMinute} reports a minute.");

        var id = database.Number($"INSERT INTO reports VALUES (NULL, {player}, {name}, {now}, {body}) RETURNING id");
        database.Execute($"DELETE FROM reports WHERE id <= {id - Kept}");
        return id;
    }
}
