namespace Quillmoor.Core;

/// <summary>Attaches the cheat panel under its object when cheats are on, and from then on lets the space key save a picture of the screen.</summary>
public sealed class DebugPanelLoader : Component
{
    protected override void OnWake()
    {
        if (!ResourceManager.GetGeneralSettings().IsEnableCheats)
            return;

        Resources.Load<SceneObject>("UI/DebugSettings")?.Copy(Transform);
        if (SceneStack.Find<TestScreenshoter>() is null)
            new SceneObject(nameof(TestScreenshoter)).Add<TestScreenshoter>();
    }
}
