/*
 * Takes each HTTP request from Kestrel to a handler and back. ProcessRequestAsync gets a complete
 * Answer from AnswerAsync, or makes one from the exception, and only then writes the response.
 * AnswerAsync checks game key, route, size, signature and session in that order, so a request that
 * fails before the session check costs no database work. Handlers report failure by throwing a
 * Refusal.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Quillmoor.LocalServer;

/// <summary>Finds a request's route, checks its signature and session, and runs it in one transaction.</summary>
internal sealed class Dispatcher(Route[] routes, byte[] signingKey, Database database, Accounts accounts) : IHttpApplication<HttpContext>
{
    private static readonly byte[] NoKey = [];

    /// <summary>The UTF-8 bytes of the secret that every request must carry, if there is one.</summary>
    public string? GameKey
    {
        init => _gameKey = value is null ? NoKey : System.Text.Encoding.UTF8.GetBytes(value);
    }

    private readonly byte[] _gameKey = NoKey;

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        Answer answer;
        try
        {
            answer = await AnswerAsync(context.Request);
        }
        catch (Exception exception) when (!context.RequestAborted.IsCancellationRequested)
        {
            // Nothing has been sent yet, so the status can still be set. Exceptions from an
            // aborted request are not caught here, since nobody is left to read an answer.
            var refusal = RefusalFor(exception);
            context.Response.StatusCode = refusal.Status;
            answer = Answer.Packed(refusal.Error);
        }

        context.Response.ContentType = answer.ContentType;
        context.Response.ContentLength = answer.Body.Length;
        await context.Response.Body.WriteAsync(answer.Body);
    }

    private async Task<Answer> AnswerAsync(HttpRequest request)
    {
        var path = request.Path.Value ?? "";
        var route = Array.Find(routes, route => route.Matches(request.Method, path));
        // A path without a route needs the key too, because null is not true: a caller without the
        // key gets 403 there, not 404.
        if (route?.Needs.HasFlag(Needs.Anyone) != true && !IsOurGame(request))
            throw Refusal.AccessDenied("This server answers only the game that started it.");
        if (route is null)
            throw Refusal.NotFound($"{request.Method} {path}");
        // A body without a declared length gives null here, which compares as false; ReadBody then
        // does the counting.
        if (request.ContentLength > route.MaxBody)
            throw Refusal.TooLarge($"A body here has at most {route.MaxBody} bytes.");

        var body = await ReadBody(request, route.MaxBody);
        if (route.Needs.HasFlag(Needs.Signature) && !IsSigned(body, request.Headers["X-Signature"].ToString()))
            throw Refusal.BadSignature();

        // The body has been read by now, so the transaction does not wait for the client to send
        // it.
        return database.Transact(() =>
        {
            var caller = accounts.PlayerOf(request.Headers.Authorization.ToString());
            if (route.Needs.HasFlag(Needs.Session) && caller is null)
                throw Refusal.UnknownSession();
            // For a route "/a/", the path "/a/b/c" leaves the tail "b/c"; a route without a
            // closing slash leaves an empty tail.
            return route.Handle(new Call(request, path[route.Path.Length..], body, caller));
        });
    }

    private bool IsOurGame(HttpRequest request)
    {
        if (_gameKey.Length == 0)
            return true;
        var given = System.Text.Encoding.UTF8.GetBytes(request.Headers[LocalServerOptions.GameKeyHeader].ToString());
        return CryptographicOperations.FixedTimeEquals(given, _gameKey);
    }

    /// <summary>Reads no more than the route takes, however long the body says it is.</summary>
    private static async Task<byte[]> ReadBody(HttpRequest request, int maxBody)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = await request.Body.ReadAsync(chunk)) > 0)
        {
            // Checked before the write, so the buffer never holds more than maxBody bytes; a body
            // of exactly that size passes.
            if (buffer.Length + read > maxBody)
                throw Refusal.TooLarge($"A body here has at most {maxBody} bytes.");
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    private bool IsSigned(byte[] body, string signature)
    {
        Span<byte> given = stackalloc byte[HMACSHA1.HashSizeInBytes];
        // Decoding fails when the text is not Base64 or yields more than the 20 bytes of a SHA-1
        // hash; a shorter result fails the comparison by its length.
        return Convert.TryFromBase64String(signature, given, out var length)
            && CryptographicOperations.FixedTimeEquals(given[..length], HMACSHA1.HashData(signingKey, body));
    }

    private static Refusal RefusalFor(Exception exception)
    {
        if (exception is Refusal refusal)
            return refusal;
        if (exception is BadHttpRequestException malformed)
            return Refusal.InvalidInput(malformed.Message, malformed.StatusCode);

        // Only unexpected exceptions reach the log; the game gets a general message without the
        // details.
        Console.Error.WriteLine($"[LocalServer] {exception}");
        return Refusal.Fault();
    }
}
