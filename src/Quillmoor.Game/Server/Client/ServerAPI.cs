/*
 * Maps each server endpoint to a typed call on the shared Server client, which encodes, sends and
 * decodes. A call with a payload goes out as a signed POST, and one without as a GET with no body.
 * Most calls carry the client's session; Login brings its own, and Versions and Bundles send none.
 * CheckSegment goes round the client altogether and sends JSON to the back office itself.
 */
using System.Text;
using System.Text.Json;

namespace Quillmoor.Server;

/// <summary>The game server's endpoints. A callback gets an error, or no error and the answer.</summary>
public static class ServerAPI
{
    /// <summary>
    /// Goes through CreateInstance, so a call does not depend on something else having made the
    /// client first.
    /// </summary>
    private static Server Client => Server.CreateInstance(keepAcrossScenes: true);

    /// <summary>
    /// Read anew for each call, so a session given to SetSession counts from the next request on.
    /// While it is empty, the client leaves out the Authorization header.
    /// </summary>
    private static string Session => Client.Session;

    /// <summary>
    /// Uses the session in the request, not the client's. The answer's session is not stored here;
    /// later calls carry a new one only once SetSession has been given it.
    /// </summary>
    public static void Login(RequestLogin request, Action<ServerError?, ResponseLogin>? callback) =>
        Client.Request("/login.v1", request.Session, request, callback);

    /// <summary>
    /// The check is the whole body, a bare number and not a record, as the score is in
    /// TournamentsUpdate.
    /// </summary>
    public static void Load(long check, Action<ServerError?, ResponseLoad>? callback) =>
        Client.Request("/load.v1", Session, check, callback);

    /// <summary>Answers with the new check.</summary>
    public static void Save(RequestSave request, Action<ServerError?, long>? callback) =>
        Client.Request("/save.v1", Session, request, callback);

    public static void Check(Action<ServerError?, ResponseCheck>? callback) => Client.Request("/check.v1", Session, callback);

    /// <summary>
    /// Sends one text: the message, an empty line, a percent sign and the stack trace. An exception
    /// that was never thrown has no trace, so its text ends at the percent sign.
    /// </summary>
    public static void Problem(Exception exception, Action<ServerError?>? callback) =>
        Client.Request("/problem.v1", Session, $"{exception.Message}\n\n%{exception.StackTrace}", callback);

    /// <summary>
    /// A null name is still posted, as nil, because the client makes an exception for texts when it
    /// leaves out the body of a missing payload.
    /// </summary>
    public static void Name(string? name, Action<ServerError?>? callback = null) => Client.Request("/name.v1", Session, name, callback);

    /// <summary>
    /// The list can be empty but is not null when there is no error, since the client reports a nil
    /// answer as one that could not be decoded. With an error the list is null.
    /// </summary>
    public static void Segments(Action<ServerError?, List<ResponseOffer.Segment>>? callback) =>
        Client.Request("/segments.v1", Session, callback);

    public static void Offers(Action<ServerError?, List<ResponseOffer>>? callback) => Client.Request("/offers.v2", Session, callback);

    public static void Lootboxes(Action<ServerError?, List<ResponseLootbox>>? callback) =>
        Client.Request("/lootboxes.v1", Session, callback);

    public static void Events(Action<ServerError?, List<ResponseEvent>>? callback) => Client.Request("/events.v2", Session, callback);

    public static void TournamentsStatus(Action<ServerError?, ResponseTournamentsStatus>? callback) =>
        Client.Request("/tournaments.status.v1", Session, callback);

    public static void TournamentsUpdate(int score, Action<ServerError?, ResponseTournamentsUpdate>? callback) =>
        Client.Request("/tournaments.update.v1", Session, score, callback);

    public static void TournamentsScoreboard(string board, Action<ServerError?, List<TournamentUserScoreboardData>>? callback) =>
        Client.Request("/tournaments.scoreboard.v1", Session, board, callback);

    public static void TournamentsClean(Action<ServerError?>? callback) => Client.Request("/tournaments.clean.v1", Session, callback);

    public static void FbGifts(Action<ServerError?, ResponseFbGifts>? callback) => Client.Request("/fb.gifts.v1", Session, callback);

    /// <summary>
    /// Without a callback the answer is still read, so one in an unknown form is warned of all the
    /// same.
    /// </summary>
    public static void FbGiftsSend(RequestFbGiftsSend request, Action<ServerError?>? callback = null) =>
        Client.Request("/fb.gifts.send.v1", Session, request, callback);

    public static void FbGiftsAccept(RequestFbGiftsAccept request, Action<ServerError?>? callback = null) =>
        Client.Request("/fb.gifts.accept.v1", Session, request, callback);

    public static void ADS(Action<ServerError?, List<ResponseADS>>? callback) => Client.Request("/ads.v1", Session, callback);

    public static void Banners(Action<ServerError?, List<ResponseBanner>>? callback) => Client.Request("/banners.v1", Session, callback);

    /// <summary>
    /// Needs no session, so it can be asked before login; NetworkUtilities relies on it to tell
    /// whether the server can be reached.
    /// </summary>
    public static void Versions(Platform platform, Action<ServerError?, ResponseVersions>? callback) =>
        Client.Request($"/versions.v1?platform={(int)platform}", authorization: null, callback);

    /// <summary>
    /// Platform and major version travel as one value: platform "p" with major version 3 gives
    /// v=p.3.
    /// </summary>
    public static void Bundles(string platform, Action<ServerError?, List<ResponseBundle>>? callback) =>
        Client.Request(
            $"/bundles.v1?v={platform}.{ResourceManager.GetGeneralSettings().MajorBundleVersionInt}", authorization: null, callback);

    /// <summary><typeparamref name="T"/> is the <see cref="BaseKeyObjectRequest{T}"/> of the asset's data.</summary>
    public static void RequestConfig<T>(string name, int version, Action<ServerError?, T>? callback) =>
        Client.Request("/config.v1", Session, new RequestConfig { name = name, version = version }, callback);

    /// <summary>Asks the back office, which speaks unsigned JSON, where the player came from.</summary>
    public static void CheckSegment(Action<SegmentAPiCheckResponse>? callback)
    {
        var request = new CorvaneApiRequest
        {
            app_id = "Quillmoor",
            user_id = GameServer.Instance.GetActualId(),
            timestamp = DateTimeUtils.GetCurrentTime(),
            platform = (int)ConstantsNetwork.GetPlatform(),
        };
        // Made by hand rather than through Client, which would encode the body as MessagePack and
        // sign it.
        var call = new WebCall(HttpMethod.Post, ConstantsNetwork.GetBackOfficeURL() + "/api/v1/advertise.init")
        {
            Body = Encoding.UTF8.GetBytes(FieldJson.ToJson(request)),
            Timeout = Server.RequestTimeout,
        };
        // A failed or unreadable answer comes back from ReadSegment as null and is replaced by one
        // with HasError set, so the callback need not check for null. Without a callback the
        // answer is not read at all.
        Http.Send(call, _ => callback?.Invoke(ReadSegment(call) ?? new SegmentAPiCheckResponse { HasError = true }));
    }

    private static SegmentAPiCheckResponse? ReadSegment(WebCall call)
    {
        if (call.Error is not null)
        {
            DebugHelper.Log($"Bo verification faild: {call.Error}", DebugLogType.Important);
            return null;
        }

        try
        {
            // Logged before it is parsed, so that a text that turns out not to be JSON can still
            // be seen in the log.
            DebugHelper.Log(call.Text, DebugLogType.Advertisement);
            return FieldJson.FromJson<SegmentAPiCheckResponse>(call.Text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
