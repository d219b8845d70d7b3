namespace Quillmoor.Core;

/// <summary>Saves the screen into the data folder whenever the space key is pressed.</summary>
public sealed class TestScreenshoter : Component
{
    static TestScreenshoter() => FrameLoop.WasReset += () => IsRunning = false;

    public static bool IsRunning { get; private set; }

    protected override void OnWake()
    {
        IsRunning = true;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnDestroyed() => IsRunning = false;

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.Space))
            return;

        var picture = Compositor.Capture();
        File.WriteAllBytes(Path.Combine(Host.DataFolder, "Screenshot.png"), picture.EncodePng());
        picture.Destroy();
    }
}
