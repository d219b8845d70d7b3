using Quillmoor.Dev;
using Quillmoor.LocalServer;
using Client = Quillmoor.Server.Server;

namespace Quillmoor.Game.Tests;

/// <summary>The game's client and storage against a real local server, on as many devices as a test needs.</summary>
public abstract class ServerFixture : GameFixture
{
    private readonly ScratchFolder _devices = new();
    private readonly LocalGameServer _server;

    protected ServerFixture()
    {
        _server = LocalGameServer.Start(new LocalServerOptions(_devices.Location, AssetLibrary.ShippedFolder) { Clock = Clock });
        StartOn("tablet");
    }

    protected FaultyNetwork Network { get; } = new();

    protected static StorageController Storage => StorageController.Instance;

    protected static string SavePath => Path.Combine(Host.DataFolder, StorageController.SAVE_FILENAME);

    public override void Dispose()
    {
        FrameLoop.Reset();
        Http.Transport = null;
        _server.Dispose();
        _devices.Dispose();
        base.Dispose();
    }

    /// <summary>Kills the game and starts it on a device. All devices are signed in to one game-service account.</summary>
    protected void StartOn(string device)
    {
        FrameLoop.Reset();
        Host.DataFolder = Directory.CreateDirectory(Path.Combine(_devices.Location, device)).FullName;
        Http.Transport = Network;
        ResourceManager.GetGeneralSettings().UseServer(_server.Url);
        SocialServices.SocialServicesPlatform.CacheLocalUserId = "ann";
        Client.CreateInstance();
        Clock.Skip(TimeSpan.FromMinutes(1));
    }

    /// <summary>Logs in, presses a button of the conflict window if one is named, and reads the save as the map would.</summary>
    protected (ServerError? Error, bool NewSaveLoaded) LogIn(string? choice = null)
    {
        List<(ServerError?, bool)> results = [];
        GameServer.Instance.Login((error, newSaveLoaded) => results.Add((error, newSaveLoaded)), authByToken: true);
        if (choice is not null)
            Player.Click(choice);
        RunUntil(() => results.Count > 0, seconds: 2);
        Storage.ReadAll();
        return Assert.Single(results);
    }

    protected void WinLevelsUpTo(int level)
    {
        Clock.Skip(TimeSpan.FromMinutes(1));
        Storage.Progress.LastLevelCompleted = level;
        Storage.Progress.Match3Level = level + 1;
        Storage.SaveAll();
        Settle();
    }

    /// <summary>Waits until the save's file is written and the server has answered its upload.</summary>
    protected void Settle() => RunUntil(() => !Http.IsBusy && !(StorageController.HasInstance && Storage.HasSaveUnderWay));

    /// <summary>The last level won, as the file has it.</summary>
    protected static int LevelOnDisk() => new LocalStorage().GetLocalSaves(forceRead: false)!.progressData.LastLevelCompleted;

    /// <summary>The check of the save that the server holds.</summary>
    protected long CheckOnServer()
    {
        long check = 0;
        ServerAPI.Check((_, answer) => check = answer.Check);
        Settle();
        return check;
    }

    /// <summary>The last level won, as the server has it.</summary>
    protected int LevelOnServer()
    {
        SaveUserData? save = null;
        ServerAPI.Load(check: 0, (_, answer) => SaveResolver.TryDeserializeState(answer, out save));
        Settle();
        return save?.progressData.LastLevelCompleted ?? 0;
    }
}
