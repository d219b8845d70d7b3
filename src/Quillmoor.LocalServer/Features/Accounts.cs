using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.LocalServer;

/// <summary>Players, the identities linked to them, and their sessions, of which only hashes are stored.</summary>
internal sealed class Accounts(Database database)
{
    private const int SessionLength = 48;
    private const int MaxIdentityLength = 256;
    private const int MaxNameLength = 64;

    private readonly record struct Identity(IdentityKind Kind, string Value);

    public long? PlayerOf(string session) => database.Number($"SELECT player FROM sessions WHERE hash = {Hash(session)}");

    public string? FacebookIdOf(long player) => LinkedValue(player, IdentityKind.Facebook);

    /// <summary>
    /// The strongest identity that is already linked decides the account, and the others are linked to it where they are free.
    /// </summary>
    public Answer Login(Call call)
    {
        var identities = IdentitiesOf(call.Read<LoginRequest>());
        var known = identities.Where(identity => OwnerOf(identity) is not null).ToList();
        var player = known is [var strongest, ..] ? OwnerOf(strongest)!.Value : call.Caller ?? CreatePlayer();

        foreach (var (kind, value) in identities.Except(known))
        {
            if (kind == IdentityKind.Device || LinkedValue(player, kind) is null)
                database.Execute($"INSERT INTO identities VALUES ({kind}, {value}, {player})");
        }

        var reason = known is [var decisive, ..] ? decisive.Kind : identities[0].Kind;
        var session = call.Caller == player ? call.Session : OpenSession(player);
        return Answer.Packed(new LoginAnswer(player, (int)reason, session, TestGroups: []));
    }

    /// <summary>A game whose player has not chosen a name yet sends nil.</summary>
    public Answer Rename(Call call)
    {
        var name = call.ReadOrNil<string>();
        if (name?.Length > MaxNameLength)
            throw Refusal.InvalidInput($"A name has at most {MaxNameLength} characters.");
        if (!string.IsNullOrWhiteSpace(name))
            database.Execute($"UPDATE players SET name = {name} WHERE id = {call.Player}");
        return Answer.Done;
    }

    private static List<Identity> IdentitiesOf(LoginRequest request)
    {
        // The stand-in for Facebook writes its tokens as the user's id, a colon and anything else.
        List<Identity> identities =
        [
            new(IdentityKind.Facebook, request.FacebookToken?.Split(':')[0] ?? ""),
            new(IdentityKind.GooglePlay, request.GooglePlayId ?? ""),
            new(IdentityKind.GameCenter, request.GameCenterId ?? ""),
            new(IdentityKind.Device, request.DeviceId ?? ""),
        ];
        identities.RemoveAll(identity => identity.Value.Length == 0);
        if (identities.Count == 0 || identities.Any(identity => identity.Value.Length > MaxIdentityLength))
            throw Refusal.InvalidInput($"A login needs an identity of at most {MaxIdentityLength} characters.");
        return identities;
    }

    private static byte[] Hash(string session) => SHA256.HashData(Encoding.UTF8.GetBytes(session));

    private long? OwnerOf(Identity identity) =>
        database.Number($"SELECT player FROM identities WHERE kind = {identity.Kind} AND value = {identity.Value}");

    private string? LinkedValue(long player, IdentityKind kind) =>
        database.Text($"SELECT value FROM identities WHERE player = {player} AND kind = {kind}");

    private long CreatePlayer() => database.Number($"INSERT INTO players DEFAULT VALUES RETURNING id")!.Value;

    private string OpenSession(long player)
    {
        var session = RandomNumberGenerator.GetHexString(SessionLength, lowercase: true);
        database.Execute($"INSERT INTO sessions VALUES ({Hash(session)}, {player})");
        return session;
    }
}
