namespace Quillmoor.Core;

/// <summary>Attaches the cheat panel under its object when cheats are on.</summary>
public sealed class DebugPanelLoader : Component
{
    protected override void OnWake()
    {
        if (ResourceManager.GetGeneralSettings().IsEnableCheats)
            Resources.Load<SceneObject>("UI/DebugSettings")?.Copy(Transform);
    }
}
