using System.Data.Common;
using System.Net.Sockets;
using System.Security.Cryptography;
using Quillmoor.Game;
using Quillmoor.LocalServer;
using Quillmoor.Services;

namespace Quillmoor.Desktop;

/// <summary>What the window and the headless host share: the data and content folders, the local server, and the way in and out.</summary>
public abstract class GameHost : IDisposable
{
    /// <summary>What the game asks its server first, and every time it starts.</summary>
    private const string FirstCall = "/api/versions.v1";

    private const int GameKeyBytes = 32;

    private readonly DataFolder _data;
    private readonly bool _preparesAside;
    private LocalGameServer? _server;
    private Task? _preparing;
    private Task<(LocalGameServer Server, string Key)>? _serverAside;
    private string? _firstCall;

    /// <exception cref="StartException">A library or the content is missing, or the data folder cannot be used.</exception>
    /// <param name="dataFolder">The folder for the save.</param>
    /// <param name="clock">The date and the time of day.</param>
    /// <param name="prepareAside">
    /// Whether the game's templates, list of pictures and first settings are read, and its first scene's objects built, on another
    /// thread while the host does its own part of the start, until <see cref="FinishPreparing"/>; the host makes no objects meanwhile.
    /// </param>
    /// <param name="serverAside">
    /// Whether the local server starts on another thread meanwhile, for a launch that does not name another; one that does, or that
    /// gives the server a preset, stops it.
    /// </param>
    protected GameHost(string dataFolder, TimeProvider clock, bool prepareAside = false, bool serverAside = false)
    {
        NativeLibraries.Require();
        NativeHeap.Tune();
        Host.ContentFolder = FindContent();
        _data = DataFolder.Claim(dataFolder);
        Host.DataFolder = _data.Location;
        Host.Clock = clock;
        Host.QuitRequested += RequestQuit;
        _preparesAside = prepareAside;
        if (serverAside)
        {
            var data = _data.Location;
            _serverAside = Task.Run(() => StartOwnServer(data, clock));
        }

        if (prepareAside)
        {
            Art.ReadAhead();
            _preparing = Task.Run(() =>
            {
                Launcher.Prepare();
                Launcher.ReadAhead();
            });
        }
        else
        {
            Launcher.Prepare();
        }
    }

    /// <summary>The game, or the player through the window, has asked to end.</summary>
    public bool WantsToQuit { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>Starts the game, and before it the local server unless the options name another.</summary>
    /// <param name="options">What the game is told.</param>
    /// <param name="serverPreset">A set of offers and events for the local server to use in place of its own.</param>
    public void Launch(LaunchOptions options, string? serverPreset = null)
    {
        var aside = TakeServerAside();
        if (options.ServerUrl is not null || options.Editor)
        {
            aside?.Server.Dispose();
            Launcher.Start(options);
            return;
        }

        string server, key;
        if (aside is { } started && serverPreset is null)
        {
            (_server, server, key) = (started.Server, started.Server.Url, started.Key);
        }
        else
        {
            aside?.Server.Dispose();
            (server, key) = StartServer(serverPreset);
        }

        var withServer = options with { ServerUrl = server, ServerKey = key };
        Launcher.UseServer(withServer);
        if (_preparesAside)
            _firstCall = server + FirstCall;
        Launcher.Start(withServer);
    }

    /// <summary>Runs one frame of a sixtieth of a second.</summary>
    public abstract void Step();

    /// <summary>What the screen shows now.</summary>
    public abstract Texture Capture();

    /// <summary>
    /// Tells the game that it is ending, takes down every object of its world, as a closing game does (each lets go of what it holds,
    /// and the save's writer finishes its file), and lets go of the data folder.
    /// </summary>
    public void Dispose()
    {
        if (HasEnded)
            return;

        Host.NotifyQuit();
        Log.Guard(Preferences.Save);
        Log.Guard(FrameLoop.Reset);
        Kill();
    }

    /// <summary>Lets go of everything without a word to the game, as a crash would.</summary>
    public virtual void Kill()
    {
        HasEnded = true;
        Host.QuitRequested -= RequestQuit;
        TakeServerAside()?.Server.Dispose();
        _server?.Dispose();
        _data.Dispose();
    }

    protected void RequestQuit() => WantsToQuit = true;

    /// <summary>
    /// Opens the connection to the local server once the first frame is shown, while the logo plays, so that the game's first call to
    /// it is answered in the next frame; the first frame itself does not wait for it.
    /// </summary>
    protected void WarmUpServer()
    {
        if (_firstCall is not { } address)
            return;

        _firstCall = null;
        Http.WarmUp(address);
    }

    /// <summary>Waits for what the constructor left to another thread, and passes on what went wrong there.</summary>
    protected void FinishPreparing()
    {
        var preparing = _preparing;
        _preparing = null;
        preparing?.GetAwaiter().GetResult();
    }

    /// <summary>Beside the program when it is shipped, or where the build packed it.</summary>
    private static string FindContent()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(shipped))
            return shipped;

        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var packed = Path.Combine(folder.FullName, "build", "content");
            if (Directory.Exists(packed))
                return packed;
        }

        throw new StartException("Quillmoor cannot find its packed content; build it again.");
    }

    /// <summary>
    /// Starts the server that only this game may call: its key is made anew at each start and handed over inside the process, so that
    /// another user of the computer who finds the port cannot log in as the player.
    /// </summary>
    public static (LocalGameServer Server, string Key) StartOwnServer(string dataFolder, TimeProvider clock, string? preset = null)
    {
        var key = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(GameKeyBytes));
        var options = new LocalServerOptions(dataFolder, AssetLibrary.ShippedFolder)
        {
            Clock = clock,
            Preset = preset,
            GameKey = key,
            SocialCheck = token => (FacebookSdk.Active as ITokenIssuer)?.UserOfToken(token),
        };
        return (LocalGameServer.Start(options), key);
    }

    private (string Url, string Key) StartServer(string? preset)
    {
        try
        {
            (_server, var key) = StartOwnServer(_data.Location, Host.Clock, preset);
            return (_server.Url, key);
        }
        catch (Exception failure) when (failure is IOException or SocketException or DbException)
        {
            throw new StartException($"Quillmoor could not start its local server: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Waits for the server started beside the constructor, if one was, and hands it over. One that could not start gives none: the
    /// launch that wants it starts it again, and reports what stands in its way.
    /// </summary>
    private (LocalGameServer Server, string Key)? TakeServerAside()
    {
        var aside = _serverAside;
        _serverAside = null;
        try
        {
            return aside?.GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is IOException or SocketException or DbException)
        {
            return null;
        }
    }
}
