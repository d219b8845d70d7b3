using System.Globalization;
using Quillmoor.Server;

namespace Quillmoor.Desktop;

/// <summary>
/// Runs the game without a window, as fast as it can, and draws only when asked. Nothing depends on the computer or on real time,
/// so one seed and one script always give one game.
/// </summary>
public sealed class HeadlessHost : GameHost
{
    private const int MemoryMegabytes = 8192;

    public HeadlessHost(string dataFolder, int seed = 1, ScriptedClock? clock = null)
        : base(dataFolder, clock ??= new ScriptedClock())
    {
        Clock = clock;
        GameRandom.Seed(seed);
        Host.SystemLanguage = CultureInfo.GetCultureInfo("en-US");
        Host.MemoryMegabytes = MemoryMegabytes;
    }

    public ScriptedClock Clock { get; }

    public override void Step()
    {
        Http.WaitForCalls();
        if (StorageController.HasInstance)
            StorageController.Instance.WaitForWriter();
        FrameLoop.Step();
    }

    public override Texture Capture() => Compositor.Capture();
}
