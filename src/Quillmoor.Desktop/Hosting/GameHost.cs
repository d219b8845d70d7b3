using System.Data.Common;
using System.Net.Sockets;
using Quillmoor.Game;
using Quillmoor.LocalServer;

namespace Quillmoor.Desktop;

/// <summary>What the window and the headless host share: the data and content folders, the local server, and the way in and out.</summary>
public abstract class GameHost : IDisposable
{
    /// <summary>What the game asks its server first, and every time it starts.</summary>
    private const string FirstCall = "/api/versions.v1";

    private readonly DataFolder _data;
    private readonly bool _preparesAside;
    private LocalGameServer? _server;
    private Task? _preparing;

    /// <exception cref="StartException">A library or the content is missing, or the data folder cannot be used.</exception>
    /// <param name="dataFolder">The folder for the save.</param>
    /// <param name="clock">The date and the time of day.</param>
    /// <param name="prepareAside">
    /// Whether the game's templates and list of pictures are read on another thread while the host does its own part of the start,
    /// until <see cref="FinishPreparing"/>.
    /// </param>
    protected GameHost(string dataFolder, TimeProvider clock, bool prepareAside = false)
    {
        NativeLibraries.Require();
        NativeHeap.Tune();
        Host.ContentFolder = FindContent();
        _data = DataFolder.Claim(dataFolder);
        Host.DataFolder = _data.Location;
        Host.Clock = clock;
        Host.QuitRequested += RequestQuit;
        _preparesAside = prepareAside;
        if (prepareAside)
        {
            Art.ReadAhead();
            _preparing = Task.Run(Launcher.Prepare);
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
        if (options.ServerUrl is not null || options.Editor)
        {
            Launcher.Start(options);
            return;
        }

        var server = StartServer(serverPreset);
        if (_preparesAside)
            Http.WarmUp(server + FirstCall);
        Launcher.Start(options with { ServerUrl = server });
    }

    /// <summary>Runs one frame of a sixtieth of a second.</summary>
    public abstract void Step();

    /// <summary>What the screen shows now.</summary>
    public abstract Texture Capture();

    /// <summary>Tells the game that it is ending, and lets go of the data folder.</summary>
    public void Dispose()
    {
        if (HasEnded)
            return;

        Host.NotifyQuit();
        Log.Guard(Preferences.Save);
        Kill();
    }

    /// <summary>Lets go of everything without a word to the game, as a crash would.</summary>
    public virtual void Kill()
    {
        HasEnded = true;
        Host.QuitRequested -= RequestQuit;
        _server?.Dispose();
        _data.Dispose();
    }

    protected void RequestQuit() => WantsToQuit = true;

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

    private string StartServer(string? preset)
    {
        try
        {
            var options = new LocalServerOptions(_data.Location, AssetLibrary.ShippedFolder) { Clock = Host.Clock, Preset = preset };
            _server = LocalGameServer.Start(options);
            return _server.Url;
        }
        catch (Exception failure) when (failure is IOException or SocketException or DbException)
        {
            throw new StartException($"Quillmoor could not start its local server: {failure.Message}", failure);
        }
    }
}
