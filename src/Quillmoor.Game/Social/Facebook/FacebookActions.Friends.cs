/*
 * Fetches the player's friends, the friends who can be invited and the granted permissions through
 * Graph requests, and keeps both friend lists in static caches. A getter answers from its cache
 * when that holds anything; otherwise it sends a request whose answer goes through ParseFriends
 * into the cache and on to the waiting handlers. Handlers are dropped on delivery, so a caller
 * must subscribe anew before each request.
 */
using System.Text.Json;

namespace Quillmoor.Social;

public static partial class FacebookActions
{
    private const int FriendsRequestsCheckSeconds = 20;
    private const string FriendsQuery = "/me/friends?fields=id,name,picture.width(128).height(128)";
    private const string InvitableQuery = "/me/invitable_friends?limit=100&fields=id,name,picture.width(128).height(128)";
    private const string PermissionsQuery = "/me/permissions";

    /// <summary>
    /// An empty list counts as not cached, so a player without friends causes a new request each
    /// time.
    /// </summary>
    private static List<FriendInfo> _friends = [];
    private static List<FriendInfo> _invitableFriends = [];
    /// <summary>
    /// A single slot: a new CheckPermissions call replaces the callback before it.
    /// </summary>
    private static Action<bool>? _checkPermissionCallBack;

    /// <summary>The friends who play, once; none when the answer could not be read. The handlers are dropped after each call.</summary>
    public static event Action<List<FriendInfo>?>? OnFacebookFriendsReady;

    public static event Action<List<FriendInfo>>? OnFacebookInvitableFriendsReady;

    /// <summary>A friends list, even an empty one, has arrived since the last sign-out: only then does it tell who is no friend.</summary>
    public static bool HasFetchedFriends { get; private set; }

    /// <summary>
    /// Zero may mean no friends or none fetched yet; HasFetchedFriends tells the two apart.
    /// </summary>
    public static int FriendsCounts() => _friends.Count;

    /// <summary>
    /// Searches only the cached list of friends who play, so null also comes back before a fetch.
    /// </summary>
    public static FriendInfo? GetUserDataById(string id) => _friends.FirstOrDefault(friend => string.Equals(friend.Id, id, StringComparison.Ordinal));

    /// <summary>The friends who play: from the cache, or asked for once it is empty. Signed out, nothing happens.</summary>
    public static void FacebookGetFriendsList()
    {
        if (!_isLoggedIn)
            return;

        // With a filled cache the handlers run inside this call, so they must be subscribed before
        // it is made.
        if (_friends.Count > 0)
        {
            LogInDebug("[FacebookActions.FacebookGetFriendsList] InvokeFacebookFriendsReady(_friends)");
            InvokeFacebookFriendsReady(_friends);
            return;
        }

        LogInDebug("[FacebookActions.FacebookGetFriendsList] GetFbFriends()");
        Sdk.Graph(FriendsQuery, HttpMethod.Get, result =>
        {
            // Emptied before parsing: if the answer is unreadable, the cache stays empty and the
            // next call asks again.
            _friends = [];
            ParseFriends(result, invitable: false);
        });
    }

    public static void FacebookGetInvitableFriends()
    {
        if (!_isLoggedIn)
            return;

        if (_invitableFriends.Count > 0)
        {
            RaiseInvitable();
            return;
        }

        Sdk.Graph(InvitableQuery, HttpMethod.Get, result =>
        {
            _invitableFriends = [];
            ParseFriends(result, invitable: true);
        });
    }

    /// <summary>Whether the player lets the game see the friends; when not, asks for the permissions again.</summary>
    public static void CheckPermissions(Action<bool> callBack)
    {
        _checkPermissionCallBack = callBack;
        Sdk.Graph(PermissionsQuery, HttpMethod.Get, result =>
        {
            var granted = IsFriendsPermissionGranted(result.RawResult);
            // The callback hears the refusal before the login is started, and it is not called
            // again from here with the login's outcome.
            _checkPermissionCallBack?.Invoke(granted);
            if (!granted)
                LoginWithPermissions();
        });
    }

    /// <summary>
    /// The callback runs whatever the answer says; the result is not looked at.
    /// </summary>
    public static void DeletePermissions(Action? callBack) => Sdk.Graph(PermissionsQuery, HttpMethod.Delete, _ => callBack?.Invoke());

    internal static bool IsFriendsPermissionGranted(string rawResult)
    {
        try
        {
            using var answer = JsonDocument.Parse(rawResult);
            if (!answer.RootElement.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Array)
                return false;

            foreach (var entry in data.EnumerateArray())
            {
                // The first entry for the friends permission decides: "granted" gives true,
                // another status or none gives false. A list without such an entry, or text that
                // is not JSON, ends in false as well.
                if (entry.TryGetProperty("permission", out var name) && name.ValueEquals(FriendsPermission))
                    return entry.TryGetProperty("status", out var status) && status.ValueEquals("granted");
            }
        }
        catch (JsonException exception)
        {
            Log.Warning($"[FacebookActions.CheckPermissions] Cant parse json! {rawResult} {exception.Message}");
        }

        return false;
    }

    /// <summary>Reads the first page of a friends answer. A malformed entry ends the reading and nobody hears of it.</summary>
    internal static void ParseFriends(FacebookGraphResult result, bool invitable)
    {
        // Without a data field, friends handlers receive null, while invitable handlers receive
        // the list the request has just emptied.
        if (!result.ResultDictionary.TryGetValue("data", out var data))
        {
            LogInDebug("[FacebookActions.ParseFriends] no data");
            if (invitable)
                RaiseInvitable();
            else
                InvokeFacebookFriendsReady(null);
            return;
        }

        // Null means unreadable, not empty: caches, HasFetchedFriends and subscribed handlers stay
        // as they are, and those handlers wait for a later answer. An empty list passes on and
        // counts as fetched.
        if (ReadFriends(data) is not { } friends)
            return;

        if (invitable)
            _invitableFriends = friends;
        else
            (_friends, HasFetchedFriends) = (friends, true);
        LogInDebug("[FacebookActions.ParseFriends] targetList.Count: " + friends.Count);
        if (invitable)
            RaiseInvitable();
        else
            InvokeFacebookFriendsReady(_friends);
    }

    private static List<FriendInfo>? ReadFriends(object? data)
    {
        if (data is not IEnumerable<object?> entries)
            return null;

        var friends = new List<FriendInfo>();
        foreach (var entry in entries)
        {
            // It is all or nothing: one entry lacking an id, a name or the nested picture data
            // discards the entries already read as well, so a shortened list never passes for a
            // full one.
            if (entry is not IReadOnlyDictionary<string, object?> user
                || user.GetValueOrDefault("id") is not string id
                || user.GetValueOrDefault("name") is not string name
                || user.GetValueOrDefault("picture") is not IReadOnlyDictionary<string, object?> picture
                || picture.GetValueOrDefault("data") is not IReadOnlyDictionary<string, object?> pictureData
                || pictureData.GetValueOrDefault("url") is not string url
                || pictureData.GetValueOrDefault("is_silhouette") is not bool isSilhouette)
                return null;
            friends.Add(new FriendInfo { Id = id, Name = name, PictureUrl = url, PictureIsSilhouette = isSilhouette });
        }

        return friends;
    }

    private static void InvokeFacebookFriendsReady(List<FriendInfo>? friends)
    {
        CheckForFriendsRequests();
        var handlers = OnFacebookFriendsReady;
        // Cleared before the call, so a handler that subscribes again while it runs is kept for
        // the next delivery; clearing afterwards would wipe it out.
        OnFacebookFriendsReady = null;
        handlers?.Invoke(friends);
    }

    private static void RaiseInvitable()
    {
        var handlers = OnFacebookInvitableFriendsReady;
        OnFacebookInvitableFriendsReady = null;
        handlers?.Invoke(_invitableFriends);
    }

    /// <summary>The server's check brings the counts of the inbox: with friends, it runs often.</summary>
    private static void CheckForFriendsRequests()
    {
        // Reached on every friends delivery, from the cache or with null too; without a game
        // server nothing is started.
        if (GameServer.HasInstance)
            GameServer.Instance.EnableAutoChecker(FriendsRequestsCheckSeconds);
    }
}
