namespace Quillmoor.Match3.Presentation;

// PENDING: the whole class.
public sealed class HUDController : MonoSingleton<HUDController>
{
    public UIMatch3SettingsPanel settingsPanel = null!;

    public void resetBoosterButtons() { }
}
