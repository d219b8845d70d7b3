namespace Quillmoor.Core;

/// <summary>Hides its object unless logs or cheats are on.</summary>
public sealed class UIDebugInfo : Component
{
    protected override void OnWake() => SceneObject.SetActive(ResourceManager.GetGeneralSettings() is { LogsEnabled: true } or { IsEnableCheats: true });
}
