/*
 * Starts the program as a separate process and judges it by its exit code, its output and the
 * pictures it writes. One test plays the same script in a window and headless and compares the
 * pixels; the other starts the game under conditions it must refuse. Both share a scratch folder.
 */
using System.Diagnostics;
using Quillmoor.Desktop;
using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Hosts;

/// <summary>The real program and a real window, on a virtual display.</summary>
[Trait("Category", "Scenario")]
public sealed class DesktopTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [LinuxFact]
    public void ARealClickPressesAButtonAndTheWindowShowsWhatTheHeadlessHostDoes()
    {
        // Both runs write the same picture file, so each call reads its pixels before the next run
        // replaces them.
        var (inWindow, headless) = (PlayTestCard("--window"), PlayTestCard());

        Assert.Equal(headless.Length, inWindow.Length);
        var visiblyDifferent = inWindow.Zip(headless).Count(channel => Math.Abs(channel.First - channel.Second) > 32);
        // Rendering may differ slightly: a channel counts only when it is off by more than 32, and
        // one in a thousand may be. A picture of 1,000,000 channel bytes allows 1,000.
        Assert.InRange(visiblyDifferent, 0, headless.Length / 1000);
    }

    [LinuxFact]
    public void BadConditionsGetOneSentence()
    {
        var folder = _scratch.Location;
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        AssertRefuses("--fly", Game("--fly"));
        AssertRefuses("http://", Game("--server", "ranch"));
        // The path lies below a plain file, so no folder can be created there.
        AssertRefuses("cannot write", Game("--data", Path.Combine(file, "below")));
        AssertRefuses("no display", Game("--data", folder), ("DISPLAY", null), ("WAYLAND_DISPLAY", "none"), ("XDG_RUNTIME_DIR", folder));
        AssertRefuses("OpenGL", Game("--data", folder).OnVirtualDisplay(), ("SDL_OPENGL_LIBRARY", file), ("SDL_EGL_LIBRARY", file));
        // The loader searches LD_LIBRARY_PATH before the system's folders, so the empty file is
        // found in place of the real library.
        var brokenLibraries = Directory.CreateDirectory(Path.Combine(folder, "lib")).FullName;
        File.WriteAllText(Path.Combine(brokenLibraries, "libfontconfig.so.1"), "");
        AssertRefuses("cannot load a library", Game("--data", folder).OnVirtualDisplay(), ("LD_LIBRARY_PATH", brokenLibraries));
        // The claim is held by this process while the second one starts, and must last until that
        // one has exited.
        using (DataFolder.Claim(folder))
            AssertRefuses("already running", Game("--data", folder));
    }

    private static ProcessStartInfo Game(params string[] arguments) => new("dotnet", [typeof(GameHost).Assembly.Location, .. arguments]);

    private static void AssertRefuses(string reason, ProcessStartInfo start, params (string Name, string? Value)[] environment)
    {
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        var (exitCode, output) = DevProcess.Collect(start);
        Assert.NotEqual(0, exitCode);
        // Single fails on a second line, so a stack trace beside the right reason is refused as
        // well.
        Assert.Contains(reason, Assert.Single(output.Trim().Split('\n')));
    }

    private byte[] PlayTestCard(params string[] options)
    {
        var script = Path.Combine(ScenarioTests.Folder, "test-card.drive");
        var start = DevProcess.StartInfo(["drive", script, "--pictures", _scratch.Location, .. options]);
        // Neither run may inherit the display of whoever runs the tests.
        start.Environment.Remove("DISPLAY");

        var (exitCode, output) = DevProcess.Collect(start);
        Assert.True(exitCode == 0, output);
        return Texture.FromPng(File.ReadAllBytes(Path.Combine(_scratch.Location, "test-card.png")))!.GetPixels();
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
    }
}
