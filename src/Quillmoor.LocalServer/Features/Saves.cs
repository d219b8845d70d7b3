using System.Text;
using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>Keeps one save for each player, and accepts a new one only from a game that knows the check of the old.</summary>
internal sealed class Saves(Database database, Catalogue catalogue, Gifts gifts, TimeProvider clock)
{
    private const int JsonFormat = 0;
    private const int MessagePackFormat = 1;
    private const long PresetCheck = 1;

    private static readonly StoredSave NoSave = new(State: null, Summary: null, MessagePackFormat, Check: 0);

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public Answer Check(Call call)
    {
        var inbox = gifts.InboxOf(call.Player);
        return Answer.Packed(new CheckAnswer(inbox.Requests.Count, inbox.Gifts.Count, SaveOf(call.Player).Check, Now));
    }

    public Answer Load(Call call)
    {
        var save = SaveOf(call.Player);
        var gameHasIt = call.Read<long>() == save.Check;
        return Answer.Packed(gameHasIt ? save with { State = null } : save);
    }

    public Answer Save(Call call)
    {
        var upload = call.Read<StoredSave>();
        if (upload is not { State.Length: > 0, Summary: not null, Format: JsonFormat or MessagePackFormat })
            throw Refusal.InvalidInput("An upload needs a state in a known format and its summary.");
        if (upload.Check != SaveOf(call.Player).Check)
            throw Refusal.StaleCheck();

        // No two saves ever share a check, or a game that changes account could take another save for its own.
        var check = Math.Max(Now, database.Number($"SELECT MAX(stamp) + 1 FROM saves") ?? 0);
        var summary = MessagePackSerializer.Serialize(upload.Summary);
        database.Execute($"REPLACE INTO saves VALUES ({call.Player}, {upload.State}, {summary}, {upload.Format}, {check})");
        return Answer.Packed(check);
    }

    private StoredSave SaveOf(long player)
    {
        var stored = database.Rows(
            $"SELECT state, summary, format, stamp FROM saves WHERE player = {player}",
            row => new StoredSave(
                (byte[])row[0], MessagePackSerializer.Deserialize<SaveSummary>((byte[])row[1]), row.GetInt32(2), row.GetInt64(3)));
        return stored.SingleOrDefault() ?? PresetSave() ?? NoSave;
    }

    /// <summary>
    /// A preset can hold a save from "another device", which every player is asked about until they have uploaded one. Its "format",
    /// when given, is the one it is stored in: a later build's, say, which this game does not know.
    /// </summary>
    private StoredSave? PresetSave() =>
        catalogue.Read("save.json") is { } json
            ? new StoredSave(Encoding.UTF8.GetBytes(json.ToJsonString()), Summary: null, (int?)json["format"] ?? JsonFormat, PresetCheck, MustAsk: true)
            : null;
}
