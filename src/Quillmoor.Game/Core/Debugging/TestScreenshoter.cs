namespace Quillmoor.Core;

/// <summary>Saves the screen into the data folder whenever the tester presses the screenshot key.</summary>
public sealed class TestScreenshoter : Component
{
    protected override void OnWake() => SceneObject.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (!DebugKeys.WentDown(DebugKeys.Screenshot))
            return;

        var picture = Compositor.Capture();
        File.WriteAllBytes(Path.Combine(Host.DataFolder, "Screenshot.png"), picture.EncodePng());
        picture.Destroy();
    }
}
