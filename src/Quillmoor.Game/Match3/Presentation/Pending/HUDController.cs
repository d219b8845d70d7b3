namespace Quillmoor.Match3.Presentation;

// PENDING: the whole class.
public sealed class HUDController : MonoSingleton<HUDController>
{
    public static void RefreshBoosterButtons() { } // PENDING: unfinished
    public static void HideInventory() { } // PENDING: unfinished
    public UIMatch3SettingsPanel settingsPanel = null!;

    public void resetBoosterButtons() { }

    public static UILevelProgressPanel? GetProgressPanel() => null; // PENDING: the level's progress panel
}
