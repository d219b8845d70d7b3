namespace Quillmoor.Game;

/// <summary>A start screen that shows the version and, where they are on, the way to the cheats.</summary>
public sealed class UIStartScreenWindow : UIBaseWindow
{
    public SceneObject CheatButton = null!;
    public Label versionTextElement = null!;

    public static string GetVersionText()
    {
        var settings = ResourceManager.GetGeneralSettings();
        return $"{settings.AppVersion} ({settings.AndroidVersionCode}) bv={settings.MajorBundleVersionInt}";
    }

    protected override void CreateWindow()
    {
        base.CreateWindow();
        versionTextElement.Text = GetVersionText();
        CheatButton.SetActive(ResourceManager.GetGeneralSettings().IsEnableCheats);
    }
}
