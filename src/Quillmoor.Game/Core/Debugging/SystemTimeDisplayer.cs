namespace Quillmoor.Core;

/// <summary>Shows testers the server environment and their account.</summary>
public sealed class SystemTimeDisplayer : Component
{
    public Label Text = null!;

    private (GeneralSettings.EEnvironment Environment, string Id)? _shown;

    protected override void OnWake() => SceneObject.SetActive(ResourceManager.GetGeneralSettings().ShowsDebugDisplays);

    protected override void OnFrame()
    {
        // The account arrives with the login, so it is looked for in every frame, but written out only when it changes.
        var now = (ResourceManager.GetGeneralSettings().Environment, GameServer.HasInstance ? GameServer.Instance.GetActualId() : "");
        if (_shown == now)
            return;

        _shown = now;
        Text.Text = $"{now.Environment} #{now.Item2}";
    }
}
