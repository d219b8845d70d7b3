using System.Diagnostics;
using Quillmoor.Desktop;

namespace Quillmoor.Dev;

/// <summary>The player's side of the takeover trial: a game that logs in to its own server, saves a ranch and stays running.</summary>
internal sealed class PlayerGame : IDisposable
{
    public const int Coins = 120;

    private readonly Process _process;
    private readonly List<string> _said = [];
    private readonly ManualResetEventSlim _ready = new();

    private PlayerGame(Process process) => _process = process;

    /// <summary>Starts the game and waits until it has saved; the address of its server, or null.</summary>
    public static PlayerGame Start(string data, out string? url)
    {
        var start = DevProcess.StartInfo(["stress", "takeover", "--child", data]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        var game = new PlayerGame(Process.Start(start)!);
        game._process.OutputDataReceived += (_, line) => game.Hear(line.Data);
        game._process.ErrorDataReceived += (_, line) => game.Hear(line.Data);
        game._process.BeginOutputReadLine();
        game._process.BeginErrorReadLine();
        game._ready.Wait(TimeSpan.FromSeconds(60));
        lock (game._said)
            url = game._said.LastOrDefault(line => line.StartsWith("ready ", StringComparison.Ordinal))?["ready ".Length..];
        return game;
    }

    public static int Run(string data)
    {
        using var player = new Player(new HeadlessHost(data, clock: new ScriptedClock(new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero))));
        using var rig = new StorageRig(player, "player");
        rig.LogIn();
        var save = StorageRig.Storage.SavesData;
        save.progressData.LastLevelCompleted = 3;
        save.progressData.Match3Level = 4;
        save.progressData.SetCurrency(Coins, SoftCurrencyType.Coins);
        rig.Save();
        Console.WriteLine($"ready {ResourceManager.GetGeneralSettings().GetBaseURL()}");
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    public string Describe()
    {
        lock (_said)
            return string.Join(" / ", _said.TakeLast(6));
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _ready.Dispose();
    }

    private void Hear(string? line)
    {
        if (line is null)
            return;
        lock (_said)
            _said.Add(line);
        if (line.StartsWith("ready ", StringComparison.Ordinal))
            _ready.Set();
    }
}
