using System.Net;

namespace Quillmoor.Dev;

/// <summary>Lies between the game and its server, and spoils one answer: the one to the call of that number since the game started.</summary>
internal sealed class DamagingNetwork(int spoiltCall, string kind, Random random) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    /// <summary>Besides what any bytes can suffer, an answer can have an error's status, or be well-formed and of another shape.</summary>
    public static readonly string[] Kinds =
        [.. Damage.OfBytes, "status", "nil", "number", "string", "empty-map", "empty-array", "huge-number"];

    private int _calls;

    /// <summary>The endpoint whose answer was spoilt, once it has been.</summary>
    public string? Spoilt { get; private set; }

    /// <summary>Why the spoilt answer is still one that the server could have given, or null.</summary>
    public string? Form { get; private set; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var answer = await base.SendAsync(request, cancellation);
        if (Interlocked.Increment(ref _calls) - 1 != spoiltCall)
            return answer;

        Spoilt = request.RequestUri!.AbsolutePath;
        var body = await answer.Content.ReadAsByteArrayAsync(cancellation);
        var status = kind == "status" ? (HttpStatusCode)Statuses[random.Next(Statuses.Length)] : answer.StatusCode;
        byte[] spoilt = kind switch
        {
            "status" => body,
            "nil" => [0xC0],
            "number" => [0x07],
            "string" => [0xA1, (byte)'x'],
            "empty-map" => [0x80],
            "empty-array" => [0x90],
            "huge-number" => [0xCF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF],
            _ => Damage.Apply(kind, body, random),
        };
        Form = status == answer.StatusCode ? SameForm.OfMessagePack(body, spoilt) : null;
        if (status != answer.StatusCode)
            Damage.Report($"answered {(int)status} in place of {(int)answer.StatusCode}");
        var damaged = new HttpResponseMessage(status) { Content = new ByteArrayContent(spoilt), RequestMessage = request };
        foreach (var header in answer.Content.Headers.Where(header => header.Key != "Content-Length"))
            damaged.Content.Headers.TryAddWithoutValidation(header.Key, header.Value);
        answer.Dispose();
        return damaged;
    }

    private static readonly int[] Statuses = [400, 401, 404, 500, 502, 503];
}
