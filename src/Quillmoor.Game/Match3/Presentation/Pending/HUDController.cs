namespace Quillmoor.Match3.Presentation;

// PENDING: the whole class.
public sealed class HUDController : MonoSingleton<HUDController>
{
    public static void RefreshBoosterButtons() { } // PENDING: unfinished
    public static void HideInventory() { } // PENDING: unfinished
    public UIMatch3SettingsPanel settingsPanel = null!;

    public void resetBoosterButtons() { }

    public static UILevelProgressPanel? GetProgressPanel() => null; // PENDING: the level's progress panel
    public static UIEnergyBarBoosterElement? GetEnergyBar() => null; // PENDING: the cannon's energy bar
    public UIBlackImage BlackCarpet = null!; // PENDING: the dark overlay
    public static void ShowMole() { } // PENDING: the mole's character
    public static void HideMole() { } // PENDING: the mole's character
    public static void ShowGun() { } // PENDING: the cannon bar's slide
    public static void HideGun() { } // PENDING: the cannon bar's slide
    public static void UnblurSlots() { } // PENDING: the board's blur
}
