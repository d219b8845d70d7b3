namespace Quillmoor.UI;

/// <summary>Which windows a window lies over. Among those of one depth, the one opened last is on top.</summary>
public enum WindowDepth
{
    Hud,
    Popup,

    /// <summary>What plays over popups: flying rewards, tutorials, videos.</summary>
    Overlay,

    LoadingScreen,

    /// <summary>What must be seen even while the game loads, such as a lost connection.</summary>
    Alert,
}
