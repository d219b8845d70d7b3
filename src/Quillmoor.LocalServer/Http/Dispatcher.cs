using System.Security.Cryptography;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Quillmoor.LocalServer;

/// <summary>Finds a request's route, checks its signature and session, and runs it in one transaction.</summary>
internal sealed class Dispatcher(Route[] routes, byte[] signingKey, Database database, Accounts accounts) : IHttpApplication<HttpContext>
{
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
        var route = Array.Find(routes, route => route.Matches(request.Method, path)) ?? throw Refusal.NotFound($"{request.Method} {path}");

        using var buffer = new MemoryStream();
        await request.Body.CopyToAsync(buffer);
        var body = buffer.ToArray();
        if (route.Needs.HasFlag(Needs.Signature) && !IsSigned(body, request.Headers["X-Signature"].ToString()))
            throw Refusal.BadSignature();

        return database.Transact(() =>
        {
            var caller = accounts.PlayerOf(request.Headers.Authorization.ToString());
            if (route.Needs.HasFlag(Needs.Session) && caller is null)
                throw Refusal.UnknownSession();
            return route.Handle(new Call(request, path[route.Path.Length..], body, caller));
        });
    }

    private bool IsSigned(byte[] body, string signature)
    {
        Span<byte> given = stackalloc byte[HMACSHA1.HashSizeInBytes];
        return Convert.TryFromBase64String(signature, given, out var length)
            && CryptographicOperations.FixedTimeEquals(given[..length], HMACSHA1.HashData(signingKey, body));
    }

    private static Refusal RefusalFor(Exception exception)
    {
        if (exception is Refusal refusal)
            return refusal;
        if (exception is BadHttpRequestException malformed)
            return Refusal.InvalidInput(malformed.Message, malformed.StatusCode);

        Console.Error.WriteLine($"[LocalServer] {exception}");
        return Refusal.Fault();
    }
}
