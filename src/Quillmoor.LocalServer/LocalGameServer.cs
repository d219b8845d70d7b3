using System.Net;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Quillmoor.LocalServer;

/// <summary>
/// The game server's stand-in. It listens on loopback only, and a game that starts it for itself is the only one that it answers.
/// </summary>
public sealed class LocalGameServer : IDisposable
{
    private static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(1);

    private readonly KestrelServer kestrel;
    private readonly Database database;

    private LocalGameServer(KestrelServer kestrel, Database database)
    {
        this.kestrel = kestrel;
        this.database = database;
    }

    /// <summary>The base address to give the game, without a closing slash.</summary>
    public string Url => kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single();

    /// <summary>
    /// Returns once the server listens. Kestrel runs bare: a generic host starts slower and takes over the process's signals.
    /// </summary>
    public static LocalGameServer Start(LocalServerOptions options)
    {
        var catalogue = new Catalogue(options.CatalogueFolder, options.Preset);
        var database = new Database(Path.Combine(options.DataFolder, "server.db"));
        var accounts = new Accounts(database, options.SocialCheck, options.Clock, catalogue.TestGroups);
        accounts.AddPresetPlayers(catalogue.PresetPlayers);
        var dispatcher = new Dispatcher(Routes.All(options, catalogue, database, accounts), catalogue.SigningKey, database, accounts)
        {
            GameKey = options.GameKey,
        };

        var settings = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = Route.LargestBody } };
        settings.Listen(IPAddress.Loopback, options.Port);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var kestrel = new KestrelServer(Options.Create(settings), sockets, NullLoggerFactory.Instance);
        Task.Run(() => kestrel.StartAsync(dispatcher, CancellationToken.None)).GetAwaiter().GetResult();
        return new LocalGameServer(kestrel, database);
    }

    public void Dispose()
    {
        using var patience = new CancellationTokenSource(ShutdownPatience);
        Task.Run(() => kestrel.StopAsync(patience.Token)).GetAwaiter().GetResult();
        database.Dispose();
    }
}
