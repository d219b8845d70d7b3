namespace Quillmoor.Core;

/// <summary>Shows testers the server environment and their account.</summary>
public sealed class SystemTimeDisplayer : Component
{
    public Label Text = null!;

    protected override void OnWake() => SceneObject.SetActive(ResourceManager.GetGeneralSettings().ShowsDebugDisplays);

    protected override void OnFrame() =>
        Text.Text = $"{ResourceManager.GetGeneralSettings().Environment} #{(GameServer.HasInstance ? GameServer.Instance.GetActualId() : "")}";
}
