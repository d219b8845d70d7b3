namespace Quillmoor.Engine.Platform;

/// <summary>
/// Sends web calls. Their answers are handed over at the start of a later frame, on the main thread, in the order of sending.
/// </summary>
public static class Http
{
    private static readonly HttpClient Network = new() { Timeout = Timeout.InfiniteTimeSpan };
    private static readonly HttpClient Loopback = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Timeout.InfiniteTimeSpan };
    private static readonly List<WebCall> InFlight = [];

    static Http()
    {
        FrameLoop.Hook(FramePhase.Begin, DeliverAnswers);
        FrameLoop.WasReset += DropCalls;
    }

    /// <summary>Answers in place of the network: for tests, and for scripts that cut the connection.</summary>
    public static HttpMessageHandler? Transport { get; set; }

    public static bool IsBusy => InFlight.Count > 0;

    /// <summary>A header that every call to addresses under <c>BaseUrl</c> carries: the key of a server that answers no one else.</summary>
    public static (string BaseUrl, string Header, string Value)? Credential { get; set; }

    public static WebCall Send(WebCall call, Action<WebCall>? onDone = null)
    {
        if (Credential is { } credential && IsUnder(call.Url, credential.BaseUrl))
            call.Headers[credential.Header] = credential.Value;
        call.Start(Transport is null ? ClientFor(call.Url) : new HttpMessageInvoker(Transport, disposeHandler: false), onDone);
        InFlight.Add(call);
        return call;
    }

    /// <summary>
    /// Asks a server on this computer for an address once, on another thread, and drops the answer: the game's own first calls then
    /// find the connection open and the code that they run through loaded.
    /// </summary>
    public static void WarmUp(string url)
    {
        if (Transport is not null || ClientFor(url) != Loopback)
            return;

        var warming = new HttpRequestMessage(HttpMethod.Get, url);
        if (Credential is { } credential && IsUnder(url, credential.BaseUrl))
            warming.Headers.Add(credential.Header, credential.Value);
        _ = Task.Run(async () =>
        {
            try
            {
                using (warming)
                using (await Loopback.SendAsync(warming))
                {
                }
            }
            catch (HttpRequestException)
            {
                // The game's own calls meet whatever went wrong, and report it.
            }
        });
    }

    /// <summary>Blocks until every call has its answer, so that a run without a window does not depend on the network's pace.</summary>
    public static void WaitForCalls()
    {
        foreach (var call in InFlight)
            call.WaitForAnswer();
    }

    private static bool IsUnder(string url, string baseUrl) =>
        url.StartsWith(baseUrl, StringComparison.Ordinal) && (url.Length == baseUrl.Length || url[baseUrl.Length] is '/' or '?');

    /// <summary>A proxy that the environment names cannot reach a server on this computer.</summary>
    private static HttpClient ClientFor(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.IsLoopback ? Loopback : Network;

    private static void DropCalls()
    {
        InFlight.ForEach(call => call.Abort());
        InFlight.Clear();
    }

    private static void DeliverAnswers()
    {
        // Calls that a callback sends are appended, and wait for the next frame.
        for (int i = 0, count = InFlight.Count; i < count && i < InFlight.Count; i++)
        {
            var call = InFlight[i];
            if (!call.HasAnswer)
                continue;

            InFlight.RemoveAt(i--);
            count--;
            Log.Guard(call.Deliver);
        }
    }
}
