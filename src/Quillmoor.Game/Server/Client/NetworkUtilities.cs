/*
 * Answers yes or no to whether the game server or a given address responds, by starting a request
 * and looking at it each frame until it is done or the deadline passes. The server check asks
 * ServerAPI for its versions, while the address checks share CheckUrl and differ in how they judge
 * the finished call. The callback runs once, and a time-out counts as no.
 */
namespace Quillmoor.Server;

/// <summary>Tells, within a time-out, whether the game server can be reached.</summary>
public sealed class NetworkUtilities : MonoSingleton<NetworkUtilities>
{
    public const int DefaultTimeout = 5;

    public static void CheckInternetConnection(Action<bool> callback, int timeout = DefaultTimeout) =>
        CreateInstance(keepAcrossScenes: true).CheckInternetServerConnection(timeout, callback);

    public void CheckInternetServerConnection(int timeout, Action<bool> callback) =>
        StartRoutine(CheckInternetServerConnectionCoroutine(timeout, callback));

    /// <summary>Whether an address answers without an error.</summary>
    public void CheckInternetConnection(string url, int timeout, Action<bool> callback) =>
        StartRoutine(CheckInternetConnectionCoroutine(url, timeout, callback));

    /// <summary>Whether an address answers at all, even with an error status, within the default time-out.</summary>
    public static IEnumerator<Wait> CheckInternetConnectionCoroutine_UWR(string url, Action<bool> callback) =>
        CheckUrl(url, DefaultTimeout, call => callback(call is { IsDone: true, IsNetworkError: false }));

    /// <summary>
    /// Stricter than the UWR check: an error of any kind, not just a network one, counts as no.
    /// </summary>
    private static IEnumerator<Wait> CheckInternetConnectionCoroutine(string url, int timeout, Action<bool> callback) =>
        CheckUrl(url, timeout, call => callback(call is { IsDone: true, Error: null }));

    private static IEnumerator<Wait> CheckInternetServerConnectionCoroutine(int timeout, Action<bool> callback)
    {
        var deadline = GameTime.Now + timeout;
        // Null means no answer yet, which keeps a time-out apart from a refusal in the log, though
        // both reach the callback as false.
        bool? isReachable = null;
        ServerAPI.Versions(Platform.Android, (error, _) =>
        {
            isReachable = error is null;
            if (error is not null)
                Note($"error Code: {error.Code}; error Message: {error.Message} Message");
        });

        while (isReachable is null && GameTime.Now < deadline)
            yield return Wait.NextFrame;

        if (isReachable is null)
            Note($"timeout exceeded! timeout: {timeout};");
        // The default 5 seconds run out before the request's own 10, so an answer may still come
        // later; it then sets the variable but does not call back again.
        callback(isReachable ?? false);
    }

    private static IEnumerator<Wait> CheckUrl(string url, int timeout, Action<WebCall> judge)
    {
        var deadline = GameTime.Now + timeout;
        var call = Http.Send(new WebCall(HttpMethod.Get, url));
        while (!call.IsDone && GameTime.Now < deadline)
            yield return Wait.NextFrame;

        judge(call);
        // Comes after the judging, which reads the call's state, and ends a request that has
        // outlived its deadline.
        call.Abort();
    }

    private static void Note(string text) =>
        DebugHelper.Log($"{nameof(CheckInternetServerConnectionCoroutine)} {text}", DebugLogType.Important);
}
