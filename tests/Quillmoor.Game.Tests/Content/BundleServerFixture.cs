/*
 * Puts a real local server behind the game's loader and lets a test change what it serves. The
 * constructor fills a scratch folder, starts the server on it and then starts the game, which is
 * pointed at the server's address. Publish and ServedFile work on that folder while the server
 * runs, and CutConnection replaces the HTTP transport until it is set to null again. StartGame may
 * be called again within a test to begin a new run.
 */
using System.Text.Json.Nodes;
using Quillmoor.Dev;
using Quillmoor.LocalServer;

namespace Quillmoor.Game.Tests.Content;

/// <summary>The game's loader and windows against a real local server, whose bundles a test can replace and damage.</summary>
public abstract class BundleServerFixture : GameFixture
{
    protected const string Lootbox = "lootbox";

    private readonly ScratchFolder _served = new();
    private readonly LocalGameServer _server;

    protected BundleServerFixture()
    {
        File.Copy(Path.Combine(AssetLibrary.ShippedFolder, "downloads_gv1.json"), ServedFile("downloads_gv1.json"));
        File.Copy(Path.Combine(AssetLibrary.ShippedFolder, "bundles_gv1.json"), ServedList);
        // No lootbox file is copied, so the server has one only after Publish.
        File.Copy(Path.Combine(AssetLibrary.ShippedFolder, "fonts"), ServedFile("fonts"));
        _server = LocalGameServer.Start(new LocalServerOptions(Host.DataFolder, _served.Location));
        StartGame();
    }

    protected static AssetBundlesLoader Loader => AssetBundlesLoader.Instance;

    protected static UIPopupWindow ReconnectPopup => ConnectionPopups.NeedInternet;

    protected string ServedList => ServedFile("bundles_gv1.json");

    public override void Dispose()
    {
        // Cleared first so that a dead transport does not reach the next test; the server then
        // stops before its folder is disposed of.
        Http.Transport = null;
        _server.Dispose();
        _served.Dispose();
        base.Dispose();
        AssetLibrary.Reset();
    }

    protected static void CutConnection() => Http.Transport = new DeadLine();

    /// <summary>A new run on the same data folder.</summary>
    protected void StartGame()
    {
        FrameLoop.Reset();
        // The address is set after the reset and before the server object is created, so the new
        // run starts out with it.
        ResourceManager.GetGeneralSettings().UseServer(_server.Url);
        Quillmoor.Server.Server.CreateInstance(keepAcrossScenes: true);
        _ = UIMainController.Instance;
    }

    protected void FetchList()
    {
        var hasList = false;
        AssetBundlesLoader.GetBundleList(() => hasList = true);
        RunUntil(() => hasList);
    }

    protected string ServedFile(string name) => Path.Combine(_served.Location, name);

    /// <summary>Has the server list another version of the lootbox bundle, which holds what a shipped bundle holds.</summary>
    protected void Publish(int version, string contentOf)
    {
        var list = JsonNode.Parse(File.ReadAllText(ServedList))!;
        // A JSON node can have only one parent, so the entry is cloned before it goes under a
        // second name. It keeps the hash and size of the bundle whose file is copied below, and
        // only the version is changed.
        list[Lootbox] = list[contentOf]!.DeepClone();
        list[Lootbox]!["v"] = version;
        File.WriteAllText(ServedList, list.ToJsonString());
        File.Copy(Path.Combine(AssetLibrary.ShippedFolder, contentOf), ServedFile(Lootbox), overwrite: true);
    }

    private sealed class DeadLine : HttpMessageHandler
    {
        /// <summary>
        /// Each request fails at once, so a test need not wait for a timeout.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            throw new HttpRequestException("No route to the server");
    }
}
