namespace Quillmoor.Core;

/// <summary>Saves the screen into the data folder whenever the space key is pressed.</summary>
public sealed class TestScreenshoter : Component
{
    protected override void OnWake() => SceneObject.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.Space))
            return;

        var picture = Compositor.Capture();
        File.WriteAllBytes(Path.Combine(Host.DataFolder, "Screenshot.png"), picture.EncodePng());
        picture.Destroy();
    }
}
