using System.Text;

namespace Quillmoor.LocalServer;

/// <summary>Keeps the latest log files and problem reports for whoever looks after the server.</summary>
internal sealed class Reports(Database database, TimeProvider clock)
{
    private const int Kept = 50;

    /// <summary>A game may report an error before it has logged in, but it may not claim a session that is not one.</summary>
    public Answer UploadLog(Call call)
    {
        long? player = call.Session.Length > 0 ? call.Player : null;
        return Answer.Text($"{Store(player, call.Tail, call.Body)}");
    }

    public Answer ReportProblem(Call call)
    {
        Store(call.Player, "problem", Encoding.UTF8.GetBytes(call.Read<string>()));
        return Answer.Done;
    }

    private long? Store(long? player, string name, byte[] body)
    {
        var id = database.Number($"INSERT INTO reports VALUES (NULL, {player}, {name}, {clock.GetUtcNow()}, {body}) RETURNING id");
        database.Execute($"DELETE FROM reports WHERE id <= {id - Kept}");
        return id;
    }
}
