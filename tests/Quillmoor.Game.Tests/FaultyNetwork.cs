/*
 * Sits as a message handler in front of a real socket handler: SendAsync notes each request, then
 * lets a registered fault answer it or passes it on. Faults are keyed by a piece of the path and
 * stay until Mend clears them all, while the notes remain for RequestsTo to read.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Quillmoor.Game.Tests;

/// <summary>Lies between the game and a real server: notes every request, and answers in the server's place where a test says so.</summary>
public sealed class FaultyNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly ConcurrentDictionary<string, Func<HttpResponseMessage>> _faults = new();
    private readonly ConcurrentQueue<Sent> _sent = new();

    public sealed record Sent(string Method, string Path, Dictionary<string, string> Headers, byte[]? Body);

    public List<Sent> RequestsTo(string endpoint) => [.. _sent.Where(request => request.Path.Contains(endpoint))];

    /// <summary>An empty endpoint stands for all of them.</summary>
    public void Answer(string endpoint, int status, byte[] body) =>
        _faults[endpoint] = () => new HttpResponseMessage((HttpStatusCode)status) { Content = new ByteArrayContent(body) };

    public void Fail(string endpoint, Exception failure) => _faults[endpoint] = () => throw failure;

    public void Mend() => _faults.Clear();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var path = request.RequestUri!.PathAndQuery;
        var headers = request.Headers.NonValidated.ToDictionary(header => header.Key, header => header.Value.ToString());
        var body = request.Content is null ? null : await request.Content.ReadAsByteArrayAsync(cancellation);
        // Noted before the fault is looked up, so a request that is then refused or made to throw
        // still counts as sent.
        _sent.Enqueue(new Sent(request.Method.Method, path, headers, body));
        // A fault matches when its key occurs in the path or query, and with two matches either
        // may answer, as the dictionary has no order. With none, the default pair's null value
        // sends the request on.
        return _faults.FirstOrDefault(fault => path.Contains(fault.Key)).Value?.Invoke() ?? await base.SendAsync(request, cancellation);
    }
}
