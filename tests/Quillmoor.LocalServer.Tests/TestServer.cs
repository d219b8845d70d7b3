namespace Quillmoor.LocalServer.Tests;

/// <summary>A real server on a folder of its own, with a catalogue and a clock that the test controls.</summary>
internal sealed class TestServer : TimeProvider, IDisposable
{
    public const string SigningKey = "the key of the tests";

    private readonly string folder = Directory.CreateTempSubdirectory("quillmoor-server").FullName;
    private readonly Dictionary<string, string> vouched = [];
    private LocalGameServer server;

    /// <param name="gameKey">The secret that every request must carry; none lets everyone in.</param>
    /// <param name="before">Prepares the folder before the server first opens it.</param>
    public TestServer(string? gameKey = null, Action<string>? before = null)
    {
        GameKey = gameKey;
        Write("catalogue/settings.json", $$"""{"signingKey": "{{SigningKey}}"}""");
        Write("catalogue/neighbours.json", """[{"id": "nell", "name": "Nell", "pointsPerDay": 100}]""");
        before?.Invoke(folder);
        server = Start();
    }

    /// <summary>Starts at noon on a Wednesday.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public string Url => server.Url;

    public string Folder => folder;

    public string? GameKey { get; }

    /// <summary>A new login token of the social network's for the user, which it vouches for when the server asks.</summary>
    public string TokenOf(string user)
    {
        var token = $"{user}:{vouched.Count}";
        vouched[token] = user;
        return token;
    }

    public override DateTimeOffset GetUtcNow() => Now;

    public void Write(string file, string text)
    {
        var path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public async Task<TestClient> LogIn(string device, string? facebookUser = null)
    {
        var client = new TestClient(this);
        var login = await client.Post("login.v1", new { device, fb = facebookUser is null ? null : TokenOf(facebookUser) });
        client.Session = (string)login["session"]!;
        client.Id = (long)login["id"]!;
        return client;
    }

    public void Restart()
    {
        server.Dispose();
        server = Start();
    }

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private LocalGameServer Start() => LocalGameServer.Start(new LocalServerOptions(folder, Path.Combine(folder, "bundles"))
    {
        CatalogueFolder = Path.Combine(folder, "catalogue"),
        Clock = this,
        GameKey = GameKey,
        SocialCheck = token => vouched.GetValueOrDefault(token),
    });
}
