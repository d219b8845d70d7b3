/*
 * Checks what the server hands out from its catalogue and bundle folders, and what it takes in as
 * logs. A test writes the files it needs into the TestServer's folder, then asks for them over
 * HTTP with a TestClient. Answers are compared as JSON text, so field names, order and number
 * types all count. Time moves only when a test changes the server's Now.
 */
using System.Net;

namespace Quillmoor.LocalServer.Tests;

public sealed class ContentTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task OnlyListedBundlesAndPicturesAreServed()
    {
        // The hash is larger than a signed 32-bit number can hold and must come back unchanged as
        // text, while the size and version turn from text into numbers.
        server.Write("bundles/bundles_gv1.json", """{"audio":{"v":"7","hash":"4000000000","size":"5"}}""");
        server.Write("bundles/audio", "notes");
        server.Write("catalogue/files/fair.png", "picture");
        var visitor = new TestClient(server);

        Assert.Equal(
            """[{"name":"audio","hash":"4000000000","size":5,"v":7}]""", (await visitor.Get("bundles.v1?v=android.1")).ToJsonString());
        Assert.Equal("notes", await (await visitor.Send(HttpMethod.Get, "/bundles/android/1/audio.v7.bundle")).Content.ReadAsStringAsync());
        Assert.Equal("picture", await (await visitor.Send(HttpMethod.Get, "/files/fair.png")).Content.ReadAsStringAsync());
        // These ask for another version, another number in the platform's path, and a file outside
        // the pictures' folder. The last one does exist, since every TestServer writes
        // settings.json one level up, so only the path rule can yield NotFound.
        string[] unlisted = ["/bundles/android/1/audio.v6.bundle", "/bundles/android/2/audio.v7.bundle", "/files/..%2Fsettings.json"];
        foreach (var path in unlisted)
            Assert.Equal(HttpStatusCode.NotFound, (await visitor.Send(HttpMethod.Get, path)).StatusCode);
    }

    [Fact]
    public async Task ARecurringEventIsListedOnlyWhileItRuns()
    {
        // The event runs for 72 hours from each Monday at midnight. The clock starts on Wednesday
        // 4 March at noon, 60 hours into the run that began on 2 March; a day later it is 84 hours
        // in, and the run is over.
        server.Write(
            "catalogue/events.json", """[{"id": "fair", "recurs": {"from": "2026-01-05T00:00:00Z", "hours": 72, "everyHours": 168}}]""");
        var player = await server.LogIn("tablet");
        var monday = new DateTimeOffset(2026, 3, 2, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

        Assert.Equal($$"""[{"id":"fair","s":{{monday}},"e":{{monday + 72 * 3600}}}]""", (await player.Get("events.v2")).ToJsonString());
        server.Now += TimeSpan.FromDays(1);
        Assert.Empty((await player.Get("events.v2")).AsArray());
    }

    [Fact]
    public async Task WhatTheCatalogueLacksLeavesTheGamesOwnSettingsAlone()
    {
        server.Write("catalogue/config/Balance.json", """{"v": 2, "value": [1.5]}""");
        var player = await server.LogIn("tablet");

        Assert.Equal("[1.5]", (await player.Post("config.v1", new { name = "Balance", v = -1 }))["value"]!.ToJsonString());
        // The name points at the real settings.json above the config folder. The server must treat
        // it as unknown and echo the request, with no value.
        Assert.Equal(
            """{"v":-1,"name":"../settings"}""", (await player.Post("config.v1", new { name = "../settings", v = -1 })).ToJsonString());
        Assert.NotNull((await player.Get("ads.v1"))["code"]);
    }

    [Fact]
    public async Task ALogIsTakenOnlyFromAPlayerAndOnlyAFewAtATime()
    {
        var player = await server.LogIn("tablet");
        // This is the largest body that is taken; one byte more is refused. The oversized report
        // is sent before the ten good ones and must not use up any of the ten allowed, or the last
        // of them would fail.
        var log = new byte[256 * 1024];
        (string? Session, byte[] Body, HttpStatusCode Status)[] reports =
        [
            (null, [1, 2], HttpStatusCode.Unauthorized),
            ("a guess", [1, 2], HttpStatusCode.Unauthorized),
            (player.Session, [.. log, 0], HttpStatusCode.RequestEntityTooLarge),
            .. Enumerable.Repeat((player.Session, log, HttpStatusCode.OK), 10),
            (player.Session, [1, 2], HttpStatusCode.TooManyRequests),
        ];

        foreach (var (session, body, status) in reports)
            Assert.Equal(status, (await new TestClient(server) { Session = session }.Send(HttpMethod.Put, "/api/report/log0", body)).StatusCode);
        // The allowance returns after a minute, so the same session may report again.
        server.Now += TimeSpan.FromMinutes(1);
        Assert.Equal(HttpStatusCode.OK, (await player.Send(HttpMethod.Put, "/api/report/log0", [1, 2])).StatusCode);
    }

    [Fact]
    public async Task TheLoginOffersTheCataloguesTestGroupsAndNoneWithoutThem()
    {
        async Task<string> GroupsOf(string device) =>
            (await new TestClient(server).Post("login.v1", new { device, fb = (string?)null }))["ab"]!.ToJsonString();

        Assert.Equal("[]", await GroupsOf("tablet"));

        // The whole file is replaced, so the signing key has to be written again, or the client's
        // signatures would no longer match it.
        server.Write("catalogue/settings.json", $$"""{"signingKey": "{{TestServer.SigningKey}}", "testGroups": ["b"]}""");
        server.Restart();

        Assert.Equal("""["b"]""", await GroupsOf("phone"));
    }
}
