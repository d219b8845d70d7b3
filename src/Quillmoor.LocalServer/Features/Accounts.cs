using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.LocalServer;

/// <summary>Players, the identities linked to them, and their sessions, of which only hashes are stored.</summary>
internal sealed class Accounts(Database database, SocialCheck? socialCheck, TimeProvider clock, string[] testGroups)
{
    private const int SessionLength = 48;
    private const int MaxIdentityLength = 256;
    private const int MaxNameLength = 64;

    /// <summary>A player starts one game on one device; a flood of new devices is someone filling the server.</summary>
    private const int MaxNewPlayersPerMinute = 30;

    private readonly Queue<DateTimeOffset> _recentPlayers = new();

    private readonly record struct Identity(IdentityKind Kind, string Value);

    /// <summary>What the file keeps of an identity or a session: enough to recognise it, never enough to use it.</summary>
    public static string HashOf(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public long? PlayerOf(string session) => database.Number($"SELECT player FROM sessions WHERE hash = {Hash(session)}");

    /// <summary>The id by which the player's friends know them, once a login has proved it.</summary>
    public string? FacebookIdOf(long player) => database.Text($"SELECT facebook FROM players WHERE id = {player}");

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
            if (kind == IdentityKind.Device || !IsLinked(player, kind))
                database.Execute($"INSERT INTO identities VALUES ({kind}, {HashOf(value)}, {player})");
        }

        if (identities.Find(identity => identity.Kind == IdentityKind.Facebook) is { Value.Length: > 0 } facebook)
            database.Execute($"UPDATE players SET facebook = IFNULL(facebook, {facebook.Value}) WHERE id = {player}");

        var reason = known is [var decisive, ..] ? decisive.Kind : identities[0].Kind;
        var session = call.Caller == player ? call.Session : OpenSession(player);
        return Answer.Packed(new LoginAnswer(player, (int)reason, session, TestGroups: testGroups));
    }

    /// <summary>
    /// Players that a preset brings along, each known by the social network's id under which they signed in on another device; one
    /// whose id is linked already is left as it is. Until they upload a save of their own, they are served the preset's save.
    /// </summary>
    public void AddPresetPlayers(IEnumerable<string> facebookIds)
    {
        foreach (var facebook in facebookIds.Where(id => id.Length is > 0 and <= MaxIdentityLength))
        {
            if (OwnerOf(new(IdentityKind.Facebook, facebook)) is not null)
                continue;

            var player = database.Number($"INSERT INTO players (facebook) VALUES ({facebook}) RETURNING id")!.Value;
            database.Execute($"INSERT INTO identities VALUES ({IdentityKind.Facebook}, {HashOf(facebook)}, {player})");
        }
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

    private List<Identity> IdentitiesOf(LoginRequest request)
    {
        List<Identity> identities =
        [
            new(IdentityKind.Facebook, FacebookUserOf(request.FacebookToken)),
            new(IdentityKind.GooglePlay, request.GooglePlayId ?? ""),
            new(IdentityKind.GameCenter, request.GameCenterId ?? ""),
            new(IdentityKind.Device, request.DeviceId ?? ""),
        ];
        identities.RemoveAll(identity => identity.Value.Length == 0);
        if (identities.Count == 0 || identities.Any(identity => identity.Value.Length > MaxIdentityLength))
            throw Refusal.InvalidInput($"A login needs an identity of at most {MaxIdentityLength} characters.");
        return identities;
    }

    /// <summary>A token stands for a user only once the social network has vouched for it; one that it cannot check is refused.</summary>
    private string FacebookUserOf(string? token)
    {
        if (string.IsNullOrEmpty(token))
            return "";
        if (token.Length > MaxIdentityLength || socialCheck?.Invoke(token) is not { Length: > 0 } user)
            throw Refusal.AccessDenied("The social network does not vouch for this token.");
        return user;
    }

    private static byte[] Hash(string session) => SHA256.HashData(Encoding.UTF8.GetBytes(session));

    private long? OwnerOf(Identity identity) =>
        database.Number($"SELECT player FROM identities WHERE kind = {identity.Kind} AND value = {HashOf(identity.Value)}");

    private bool IsLinked(long player, IdentityKind kind) =>
        database.Number($"SELECT 1 FROM identities WHERE player = {player} AND kind = {kind}") is not null;

    private long CreatePlayer()
    {
        var now = clock.GetUtcNow();
        while (_recentPlayers.TryPeek(out var made) && now - made >= TimeSpan.FromMinutes(1))
            _recentPlayers.Dequeue();
        if (_recentPlayers.Count >= MaxNewPlayersPerMinute)
            throw Refusal.TooMany("Too many new players this minute; try again later.");

        _recentPlayers.Enqueue(now);
        return database.Number($"INSERT INTO players DEFAULT VALUES RETURNING id")!.Value;
    }

    private string OpenSession(long player)
    {
        var session = RandomNumberGenerator.GetHexString(SessionLength, lowercase: true);
        database.Execute($"INSERT INTO sessions VALUES ({Hash(session)}, {player})");
        return session;
    }
}
