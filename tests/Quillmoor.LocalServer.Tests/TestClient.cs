/*
 * Sends requests to a TestServer as MessagePack and turns the answers into JSON nodes. Get and
 * Post go through Send, which adds the session, game key and signature, and then through Unpack.
 * Session, Key and GameKey can be changed to play a caller with wrong or missing credentials.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using MessagePack;
using MessagePack.Resolvers;

namespace Quillmoor.LocalServer.Tests;

/// <summary>Speaks the protocol without the game's code, and shows each answer as JSON.</summary>
internal sealed class TestClient(TestServer server)
{
    /// <summary>
    /// One client serves all the tests, and it goes past any system proxy straight to the local
    /// server.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public string? Session { get; set; }

    public long Id { get; set; }

    public string Key { get; set; } = TestServer.SigningKey;

    public string? GameKey { get; set; } = server.GameKey;

    /// <summary>
    /// The contractless resolver writes anonymous objects as maps keyed by property name, so no
    /// message classes are needed.
    /// </summary>
    public static byte[] Pack(object? value) => MessagePackSerializer.Serialize(value, ContractlessStandardResolver.Options);

    public static object Upload(string state, long check) =>
        new { state = Encoding.UTF8.GetBytes(state), val = new { level = 3, keys = 2 }, v = 1, check };

    public async Task<JsonNode> Get(string endpoint) => await Unpack(await Send(HttpMethod.Get, $"/api/{endpoint}"));

    /// <summary>
    /// A byte array is sent unchanged, which lets a test send a damaged body; anything else is
    /// packed first.
    /// </summary>
    public async Task<JsonNode> Post(string endpoint, object? body) =>
        await Unpack(await Send(HttpMethod.Post, $"/api/{endpoint}", body as byte[] ?? Pack(body)));

    public async Task<long> Save(string state, long check) => (long)await Post("save.v1", Upload(state, check));

    /// <summary>
    /// Conversion to JSON turns binary data into Base64, so the state is decoded twice. The result
    /// is null when the account has no save.
    /// </summary>
    public async Task<string?> LoadState() =>
        (string?)(await Post("load.v1", 0))["state"] is { } state ? Encoding.UTF8.GetString(Convert.FromBase64String(state)) : null;

    public Task<HttpResponseMessage> Send(HttpMethod method, string path, byte[]? body = null)
    {
        var request = new HttpRequestMessage(method, server.Url + path);
        if (Session is not null)
            request.Headers.TryAddWithoutValidation("Authorization", Session);
        if (GameKey is not null)
            request.Headers.Add(LocalServerOptions.GameKeyHeader, GameKey);
        if (body is not null)
        {
            request.Content = new ByteArrayContent(body);
            // The client waits for the server's go-ahead before sending the body, so a refusal
            // based on the headers can arrive before a large upload starts.
            request.Headers.ExpectContinue = true;
            // The signature covers the exact bytes sent, so it is computed after packing.
            request.Headers.Add("X-Signature", Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(Key), body)));
        }
        return Http.SendAsync(request);
    }

    private static async Task<JsonNode> Unpack(HttpResponseMessage response)
    {
        var answer = JsonNode.Parse(MessagePackSerializer.ConvertToJson(await response.Content.ReadAsByteArrayAsync())) ?? new JsonObject();
        // Holds every answer to one rule: it has a code field exactly when the HTTP status is a
        // failure. An empty MessagePack value counts as an object without fields.
        Assert.Equal(response.IsSuccessStatusCode, answer is not JsonObject fields || !fields.ContainsKey("code"));
        return answer;
    }
}
