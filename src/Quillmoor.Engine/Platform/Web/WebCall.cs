/*
 * Carries a request through two threads: Start launches Exchange on the thread pool, and Deliver
 * publishes the result on the thread that runs the frames. Http.Send starts the call, and Http
 * delivers it in a later frame's Begin phase once HasAnswer is true. Until Deliver copies the
 * task's result into _answer, the status, body and error read as empty; only Progress moves
 * earlier.
 */
using System.Text;

namespace Quillmoor.Engine.Platform;

/// <summary>One HTTP request and, once <see cref="IsDone"/>, its answer. A routine can wait for it.</summary>
public sealed class WebCall(HttpMethod method, string url) : IWaitable
{
    public const string AbortedError = "Request aborted";
    public const string TimeoutError = "Request timeout";

    private const int FirstErrorStatus = 400;

    private readonly CancellationTokenSource _cancellation = new();
    private Task<Answer>? _exchange;
    private Answer _answer = new(0, [], null);
    private Action<WebCall>? _onDone;
    private int _sentFrame;
    /// <summary>
    /// Volatile because the pool thread writes it while the game reads it.
    /// </summary>
    private volatile float _progress;
    private volatile bool _aborted;

    private sealed record Answer(int Status, byte[] Body, string? Failure, Dictionary<string, string>? Headers = null);

    public HttpMethod Method => method;

    public string Url => url;

    public byte[]? Body { get; init; }

    /// <summary>
    /// BuildRequest reads these on the pool thread, so they must be complete before Start.
    /// </summary>
    public Dictionary<string, string> Headers { get; init; } = [];

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(60);

    public bool IsDone { get; private set; }

    /// <summary>The share of the answer received so far.</summary>
    public float Progress => _progress;

    /// <summary>
    /// 0 before delivery and after a network error, so IsNetworkError and IsHttpError are never
    /// both true.
    /// </summary>
    public int StatusCode => _answer.Status;

    /// <summary>No whole answer came: no connection, a time-out, a broken transfer or an abort.</summary>
    public bool IsNetworkError => _answer.Failure is not null;

    /// <summary>The server answered with an error status. Its body can still be read.</summary>
    public bool IsHttpError => StatusCode >= FirstErrorStatus;

    public string? Error => _answer.Failure ?? (IsHttpError ? $"HTTP {StatusCode}" : null);

    public byte[] Bytes => _answer.Body;

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>
    /// The frame check holds back even an instant answer, so onDone never runs in the frame that
    /// sent the call.
    /// </summary>
    internal bool HasAnswer => _exchange is { IsCompleted: true } && GameTime.Frame > _sentFrame;

    public string? GetResponseHeader(string name) => _answer.Headers?.GetValueOrDefault(name);

    /// <summary>Gives the call up; it then ends as a network error.</summary>
    public void Abort()
    {
        _aborted = true;
        _cancellation.Cancel();
    }

    internal void Start(HttpMessageInvoker transport, Action<WebCall>? onDone)
    {
        _onDone = onDone;
        _sentFrame = GameTime.Frame;
        // The same token covers connecting, headers and body, so the limit is for the whole
        // exchange.
        _cancellation.CancelAfter(Timeout);
        _exchange = Task.Run(() => Exchange(transport, _cancellation.Token));
    }

    internal void WaitForAnswer() => _exchange?.Wait();

    internal void Deliver()
    {
        // An abort wins even over an answer that has already arrived. Result does not throw here,
        // since Exchange turns exceptions into answers.
        _answer = _aborted ? new Answer(0, [], AbortedError) : _exchange!.Result;
        IsDone = true;
        _onDone?.Invoke(this);
    }

    private async Task<Answer> Exchange(HttpMessageInvoker transport, CancellationToken cancellation)
    {
        try
        {
            using var request = BuildRequest();
            // Returning at the headers lets Receive count the body as it comes in.
            using var response = await (transport is HttpClient client
                ? client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation)
                : transport.SendAsync(request, cancellation));
            var headers = response.Headers.Concat(response.Content.Headers)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
            return new Answer((int)response.StatusCode, await Receive(response.Content, cancellation), null, headers);
        }
        catch (Exception failure)
        {
            // Time-out and abort cancel the same token and look alike here; Deliver puts
            // AbortedError in place for an abort.
            return new Answer(0, [], failure is OperationCanceledException ? TimeoutError : failure.Message);
        }
    }

    private HttpRequestMessage BuildRequest()
    {
        var request = new HttpRequestMessage(method, url) { Content = Body is null ? null : new ByteArrayContent(Body) };
        foreach (var (name, value) in Headers)
        {
            // Content headers such as Content-Type are refused by the request and go to the body;
            // without a body they are dropped.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    private async Task<byte[]> Receive(HttpContent content, CancellationToken cancellation)
    {
        var expected = content.Headers.ContentLength ?? 0;
        using var stream = await content.ReadAsStreamAsync(cancellation);
        using var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (await stream.ReadAsync(buffer, cancellation) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            // 16384 of 65536 bytes gives 0.25; with no stated length it stays 0 until the end.
            _progress = expected > 0 ? (float)body.Length / expected : 0;
        }
        _progress = 1;
        return body.ToArray();
    }
}
