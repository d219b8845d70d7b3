using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Server;

/// <summary>
/// The game-server client: signs and sends requests, and calls back on a later frame with an error or the decoded answer.
/// </summary>
public sealed partial class Server : MonoSingleton<Server>
{
    /// <summary>Start-up waits for several answers in a row, so a silent server must not hold any of them for long.</summary>
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    /// <summary>MessagePack's nil, all that the server answers to a call that has nothing to return.</summary>
    private const byte NilAnswer = 0xC0;

    private const int MaxNamedKeys = 4;

    /// <summary>What every path is appended to; when left empty, the environment's address.</summary>
    public string BaseUrl = "";

    /// <summary>Signs requests in place of the configured key, unless it is empty.</summary>
    public string Key = "";

    /// <summary>Made as the client wakes, on its own object.</summary>
    [NotCopied] public GameServerUpdater Updater = null!;

    private byte[] key = [];

    /// <summary>Empty until the first login of the run has succeeded.</summary>
    public string Session { get; private set; } = "";

    public static SerializationContext serializationContext => WireFormat.Context;

    public void SetSession(string? session) => Session = session ?? "";

    public void Request(string path, string? authorization, Action<ServerError?>? callback) =>
        Send(path, authorization, body: null, call => Done(call, callback));

    public void Request<TResult>(string path, string? authorization, Action<ServerError?, TResult>? callback) =>
        Send(path, authorization, body: null, call => Callback(call, callback));

    public void Request<TPayload>(string path, string? authorization, TPayload payload, Action<ServerError?>? callback) =>
        Send(path, authorization, Encode(payload), call => Done(call, callback));

    /// <summary>The callback's result is only meaningful, and only non-null, when it gets no error.</summary>
    public void Request<TPayload, TResult>(string path, string? authorization, TPayload payload, Action<ServerError?, TResult>? callback)
    {
        LogPayload(path, payload);
        Send(path, authorization, Encode(payload), call => Callback(call, callback));
    }

    protected override void Init()
    {
        SceneObject.KeepAcrossScenes();
        if (BaseUrl.Length == 0)
            BaseUrl = ConstantsNetwork.GetApiReqURL();
        key = Key.Length > 0 ? Encoding.UTF8.GetBytes(Key) : ConstantsNetwork.GetServerKeyBytes();
        Updater = SceneObject.Add(new GameServerUpdater { Enabled = false });

        AssetBundlesLoader.CreateInstance(keepAcrossScenes: true);
        StorageController.CreateInstance(keepAcrossScenes: true);
    }

    /// <summary>A missing record makes no body; a missing text still travels, as nil.</summary>
    private static byte[]? Encode<TPayload>(TPayload payload) =>
        payload is null && typeof(TPayload) != typeof(string) ? null : serializationContext.Serialize(payload);

    private void Send(string path, string? authorization, byte[]? body, Action<WebCall> onDone)
    {
        var call = new WebCall(body is null ? HttpMethod.Get : HttpMethod.Post, BaseUrl + path) { Body = body, Timeout = RequestTimeout };
        if (!string.IsNullOrEmpty(authorization))
            call.Headers["Authorization"] = authorization;
        if (body is not null)
            call.Headers["X-Signature"] = Convert.ToBase64String(HMACSHA1.HashData(key, body));

        Log($"[Request attempt] url = {call.Url}");
        Http.Send(call, onDone);
    }

    private static void Callback<TResult>(WebCall call, Action<ServerError?, TResult>? callback)
    {
        if (ParseError(call) is { } error)
        {
            callback?.Invoke(error, default!);
        }
        else if (TryDecode(call, out TResult result, out var passedOver))
        {
            if (passedOver.Count > 0)
                WarnOfRubbish(call.Url, $"its answer is not all that the game expects, and is taken as it is: {string.Join(", ", passedOver.Distinct().Take(MaxNamedKeys))}");
            LogAnswer(call.Url, result);
            callback?.Invoke(null, result);
        }
        else
        {
            WarnOfRubbish(call.Url, "its answer could not be decoded");
            callback?.Invoke(Logged(call.Url, ServerError.Network("The answer could not be decoded.")), default!);
        }
    }

    /// <summary>
    /// For a call whose answer is only whether it was done, read even when nobody waits for it. The server then says nothing, as nil;
    /// anything else is not its answer, but the call was still done.
    /// </summary>
    private static void Done(WebCall call, Action<ServerError?>? callback)
    {
        var error = ParseError(call);
        if (error is null && call.Bytes is not [NilAnswer])
            WarnOfRubbish(call.Url, "it said it was done, with an answer that a done call does not have, which is passed over");
        callback?.Invoke(error);
    }

    /// <summary>Null when the call succeeded. A refusal without a reason that the game knows is said whatever the switch.</summary>
    private static ServerError? ParseError(WebCall call)
    {
        if (!call.IsNetworkError && !call.IsHttpError)
            return null;
        if (call.IsNetworkError)
            return Logged(call.Url, ServerError.Network(call.Error));

        if (TryDecode(call, out ServerError sent))
        {
            if (sent.GetErrorCode() == ErrorCode.UndefinedServerError)
                WarnOfRubbish(call.Url, $"it answered {call.Error} and gave no reason the game knows, so the call counts as failed");
            return Logged(call.Url, sent);
        }
        WarnOfRubbish(call.Url, $"it answered {call.Error}, in words the game does not understand");
        return Logged(call.Url, ServerError.Network(call.Error));
    }

    private static bool TryDecode<T>(WebCall call, out T value) => TryDecode(call, out value, out _);

    private static bool TryDecode<T>(WebCall call, out T value, out List<string> passedOver)
    {
        passedOver = [];
        try
        {
            value = serializationContext.Deserialize<T>(call.Bytes, passedOver)!;
            return value is not null;
        }
        catch (Exception)
        {
            // Foreign bytes can fail in many ways, and all of them mean the same to the caller.
            value = default!;
            return false;
        }
    }
}
